namespace Boomtown.Engine;

/// <summary>Maps the fraction of time that has passed to the fraction of the way made.</summary>
public delegate float Curve(float time);

public static class Curves
{
    public static float EaseOut(float time) => 1 - MathF.Pow(1 - time, 3);
}

/// <summary>Poses widgets over time. A looping animation plays from the start; any other rests in its last pose.</summary>
/// <param name="pose">Sets the look for a fraction of the duration, from 0 to 1.</param>
public sealed class Animation(double seconds, bool loops, Action<float> pose) : Component
{
    private double progress = loops ? 0 : 1;

    public float Speed { get; set; } = 1;

    /// <summary>Starts over from the first pose. Asked every frame, it holds the animation still.</summary>
    public void Play()
    {
        progress = 0;
        pose(0);
    }

    protected override void OnCreate() => pose((float)progress);

    protected override void OnFrame()
    {
        if (progress >= 1)
            return;
        progress += Stage.FrameSeconds * Speed / seconds;
        progress = loops ? progress % 1 : Math.Min(progress, 1);
        pose((float)progress);
    }
}
