using Boomtown.Engine.Headless;

// The game is made of single instances, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Boomtown.Tests;

/// <summary>A test with a headless platform for the clock and for chance, and with numbers written as in English.</summary>
public abstract class ModelTest : IDisposable
{
    protected ModelTest() => UseCulture("en-US");

    protected HeadlessPlatform Platform { get; } = new();

    public void Dispose()
    {
        Platform.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void UseCulture(string name) => Thread.CurrentThread.CurrentCulture = new(name);
}
