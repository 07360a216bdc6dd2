/*
 * Measures the late game without a window and prints frame times, level switch times and resident
 * memory. LateGame.Reach prepares the one platform that everything after it shares, so the order
 * matters: each measurement starts from the state the previous one left. Frames and Switches pass
 * their work to Measure, which times each round in milliseconds, and the reported figure is picked
 * from those samples.
 */
using System.Diagnostics;
using System.Numerics;
using Assets.Scripts;
using Assets.Scripts.UI;
using Boomtown.Benchmark;
using Boomtown.Engine.Headless;

// The figures that need no window. tools/benchmark runs this, and then the real program on the saves left in args[0].
using var platform = new HeadlessPlatform();
LateGame.Reach(platform);
platform.ResizeWindow(540, 960);
if (args is [var saveDirectory])
{
    // CopyTo throws if the target exists, so the given directory must exist and hold no files of
    // these names.
    foreach (var file in new DirectoryInfo(Path.Combine(platform.DataDirectory, "userData")).GetFiles())
        file.CopyTo(Path.Combine(saveDirectory, file.Name));
}

// The result is dropped: this round is a warm-up that keeps compilation and first-use costs out of
// the median.
Frames(1200, scrolling: false);
Report("frame, median", $"{Percentile(Frames(1200, scrolling: false), 50):F2} ms");

MainUIController.instance.OnClickUpgradeShow();
Report("frame scrolling the upgrades, 99th percentile", $"{Percentile(Frames(1200, scrolling: true), 99):F2} ms");
MainUIController.instance.OnClickUpgradeHide();

MainUIController.instance.OnClickMilestonesShow();
MainUIController.instance.OnClickMilestonesGalleryShow(1);
Report("frame scrolling the gallery, 99th percentile", $"{Percentile(Frames(1200, scrolling: true), 99):F2} ms");
MainUIController.instance.OnClickMilestonesGalleryHide();
MainUIController.instance.OnClickMilestonesHide();

string beforeHour = ResidentMemory();
for (int second = 0; second < 3600; second++)
{
    platform.Run(1);
    platform.Stage.Screen.Draw();
}

Report("memory over a simulated hour", $"{beforeHour} -> {ResidentMemory()}");

// A first round loads the pictures of the other levels, which stay.
double[] firstSwitches = Switches(12);
string beforeSwitches = ResidentMemory();
// The maximum covers all 62 switches, including the first twelve that load pictures.
Report("level switch, slowest", $"{firstSwitches.Concat(Switches(50)).Max() / 1000:F2} s");
Report("memory over 50 level switches", $"{beforeSwitches} -> {ResidentMemory()}");

double[] Frames(int count, bool scrolling)
{
    // The pointer rests inside the 540 by 960 window for scrolling, and otherwise outside it at
    // (-1, -1).
    platform.MovePointer(scrolling ? new Vector2(300, 800) : new Vector2(-1));
    return Measure(count, frame =>
    {
        // The wheel reverses every 100 frames, so the list moves back and forth instead of running
        // on in one direction.
        if (scrolling)
            platform.Stage.Input.TurnWheel(frame / 100 % 2 == 0 ? -0.2f : 0.2f);
        Frame();
    });
}

// From the save to the first frame of the new level's main screen, without the loading panel's fixed wait.
double[] Switches(int count) => Measure(count, number =>
{
    // Numbers 0, 1, 2 load levels 2, 3, 1. Starting from level 1, and with the first call's twelve
    // rounds ending there, each round changes the level.
    GameManager.instance.LoadNewWorld((number + 1) % 3 + 1);
    Frame();
    Frame();
    Frame(seconds: 2);
});

void Frame(double seconds = HeadlessPlatform.FrameSeconds)
{
    platform.Step(seconds);
    platform.Stage.Screen.Draw();
}

// Spreading into an array runs the lazy query at once, in order, and only once.
static double[] Measure(int count, Action<int> work) => [.. Enumerable.Range(0, count).Select(number =>
{
    long start = Stopwatch.GetTimestamp();
    work(number);
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
})];

// Takes the sample at a sorted index: for 1200 samples, 99 gives index 1188, with 11 samples
// ranked above it. The percentage must stay below 100.
static double Percentile(double[] samples, int percent) => samples.Order().ElementAt(samples.Length * percent / 100);

static string ResidentMemory() => $"{Environment.WorkingSet / 1048576} MB";

static void Report(string figure, string value) => Console.WriteLine($"{figure,-48}{value}");
