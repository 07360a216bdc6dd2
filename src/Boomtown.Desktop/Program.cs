using Assets.Scripts;
using Assets.Scripts.Scene;
using Boomtown.Desktop;

// The loading picture is read while the window opens and the saves load.
Pieces.Art("Title").Prefetch();

try
{
    using var signals = new QuitSignals();
    using var data = DataDirectory.Claim(BoomtownGame.Title, BoomtownGame.SavesFolder);
    using var window = new Window(BoomtownGame.Title, BoomtownGame.StageSize);
    using var sound = new SoundOutput();
    var ads = new LocalAdPlayer();
    using var stage = BoomtownGame.Launch(new DesktopPlatform(data.Path, window, sound, ads));
    stage.Root.Add(ads.Node);

    // The icon comes after the first frame, which should not wait for it.
    var loop = new GameLoop(stage, window, sound, signals);
    loop.RunFrame();
    window.SetIcon(Pieces.Art("Icon"));
    loop.RunUntilQuit();
    return stage.ExitCode;
}
catch (StartupException failure)
{
    Output.Warn(failure.Message);
    return 1;
}
