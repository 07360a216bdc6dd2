using Assets.Scripts;
using Boomtown.Desktop;

try
{
    using var signals = new QuitSignals();
    using var data = DataDirectory.Claim(BoomtownGame.Title);
    using var window = new Window(BoomtownGame.Title, BoomtownGame.StageSize);
    using var sound = new SoundOutput();
    var ads = new LocalAdPlayer();
    using var stage = BoomtownGame.Launch(new DesktopPlatform(data.Path, window, sound, ads));
    stage.Root.Add(ads.Node);

    new GameLoop(stage, window, sound, signals).Run();
    return stage.ExitCode;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
