/*
 * Draws confetti purely from age, which the attached animation takes from 0 to 1 on Play. On
 * creation the animation poses age at 1, so nothing shows until then.
 */
using System.Numerics;

namespace Boomtown.Engine;

/// <summary>Confetti that flies out from the centre of the rectangle, falls a little and fades.</summary>
public sealed class ParticleBurst : Widget
{
    private const int Count = 22;
    private const float GoldenAngle = 2.39996f;
    private static readonly Plate Particle = new(2);

    private readonly Color[] colors;
    private readonly Animation animation;
    private float age;

    public ParticleBurst(params Color[] colors)
    {
        this.colors = colors;
        animation = Attach(new Animation(0.9, loops: false, time => Change(ref age, time)));
    }

    public bool IsPlaying => age < 1;

    internal override bool Draws => IsPlaying;

    public void Play() => animation.Play();

    internal override void Draw(Painter painter)
    {
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The square root evens out the density; the last particle, i = 21, gets sqrt(23/23)
            // and ends 0.38 of the size out.
            float reach = 0.38f * MathF.Sqrt((i + 2f) / (Count + 1)) * Curves.EaseOut(age);
            var centre = Size * new Vector2(0.5f + cos * reach, 0.46f + sin * reach + 0.1f * age * age);
            // Sides start at 12, 10 or 8 and halve by the end.
            float side = (12 - i % 3 * 2) * (1 - age / 2);
            // Opaque until age 2/3, then fading: 0.3 at age 0.9.
            var color = colors[i % colors.Length] with { A = Math.Min(1, 3 * (1 - age)) };
            painter.DrawPlate(Particle, new Rect(centre.X - side / 2, centre.Y - side / 2, side, side), color);
        }
    }
}
