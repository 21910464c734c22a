namespace Lumo.Engine.Ui;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
    BounceIn,
    BounceOut,
}

/// <summary>The shape of each <see cref="Easing"/>.</summary>
public static class Easings
{
    public static float Apply(this Easing easing, float t) =>
        easing switch
        {
            Easing.EaseIn => t * t,
            Easing.EaseOut => t * (2 - t),
            Easing.EaseInOut => t * t * (3 - 2 * t),
            Easing.BounceIn => 1 - Bounce(1 - t),
            Easing.BounceOut => Bounce(t),
            _ => t,
        };

    /// <summary>A ball dropped on 1, which keeps half its speed at each of its three hops.</summary>
    private static float Bounce(float t)
    {
        // Time is counted in falls: the drop takes 1, and the hops 1, 1/2 and 1/4.
        var sinceTop = t * 2.75f;
        var speed = 1f;
        while (sinceTop > speed && speed > 0.125f)
        {
            sinceTop -= 1.5f * speed;
            speed /= 2;
        }
        return 1 - speed * speed + sinceTop * sinceTop;
    }
}
