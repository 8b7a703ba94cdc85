namespace Zulidance.Platform;

public static class Maths
{
    /// <summary>The nearest whole number, halves going to the even neighbour.</summary>
    public static int Nearest(double value) => (int)Math.Round(value);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as <paramref name="t"/> grows.</summary>
    public static float PingPong(float t, float length) =>
        length <= 0 ? 0 : length - MathF.Abs(MathF.Abs(t) % (2 * length) - length);

    public static float MoveTowards(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static T OneOf<T>(this Random random, params ReadOnlySpan<T> choices) =>
        choices[random.Next(choices.Length)];
}
