using SkiaSharp.HarfBuzz;

namespace Zulidance.Platform;

/// <summary>A system font that can shape text.</summary>
/// <remarks>The faces are kept for the whole run; whoever makes one outside that cache disposes it.</remarks>
public sealed class Face(SKTypeface typeface) : IDisposable
{
    readonly SKFont probe = new(typeface);
    SKShaper? shaper;

    public SKTypeface Typeface => typeface;
    public SKShaper Shaper => shaper ??= new(typeface);

    public bool Has(int codePoint) => probe.ContainsGlyph(codePoint);

    public void Dispose()
    {
        probe.Dispose();
        shaper?.Dispose();
    }
}

/// <summary>The game's rounded font, and the system's fallbacks for the characters that it lacks.</summary>
public static class Fonts
{
    static readonly string[] Wishes = ["Quicksand", "Arial Rounded MT Bold", "Noto Sans", "Segoe UI"];
    static readonly string[] Fallbacks = ["Noto Sans", "Noto Sans Arabic", "Noto Sans Thai"];
    static readonly Dictionary<(int, string), Face?> ByCharacter = [];
    static readonly Dictionary<string, Face> ByFamily = [];

    public static Face Main =>
        field ??= Wishes.Select(Installed).FirstOrDefault(face => face is not null) ?? new(SKTypeface.Default);

    /// <summary>The language tag that decides between the Chinese, Japanese and Korean forms of a character.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>The face that draws a character, or nothing if no installed font has it.</summary>
    public static Face? For(int codePoint)
    {
        if (Main.Has(codePoint))
            return Main;
        if (!ByCharacter.TryGetValue((codePoint, Language), out var face))
            ByCharacter[(codePoint, Language)] = face =
                Fallbacks.Select(Installed).FirstOrDefault(fallback => fallback?.Has(codePoint) == true)
                ?? Shared(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], codePoint));
        return face;
    }

    static Face? Installed(string family) =>
        ByFamily.GetValueOrDefault(family)
        ?? (
            SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } match && match.FamilyName == family
                ? Shared(match)
                : null
        );

    static Face? Shared(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;
        if (!ByFamily.TryGetValue(typeface.FamilyName, out var face))
            ByFamily[typeface.FamilyName] = face = new(typeface);
        return face;
    }
}
