namespace Zulidance.Game;

/// <summary>
/// Which photos the album can turn to: the numbers up to the newest whose file is still there. Turning past either
/// end goes round to the other.
/// </summary>
public static class AlbumPages
{
    /// <summary>The newest photo at or below <paramref name="top"/>.</summary>
    public static int? NewestFrom(int top) => First(Down(top, 0));

    /// <summary>The next older photo, or round to the newest; none if <paramref name="shown"/> is the only one.</summary>
    public static int? Older(int shown, int top) =>
        First(Down(shown - 1, 0)) ?? First(Down(top, 0).Where(number => number != shown));

    /// <summary>The next newer photo, or round to the oldest; none if <paramref name="shown"/> is the only one.</summary>
    public static int? Newer(int shown, int top) =>
        First(Up(shown + 1, top)) ?? First(Up(0, top).Where(number => number != shown));

    /// <summary>The photos that are there, oldest first.</summary>
    public static List<int> All(int top) => [.. Up(0, top).Where(PhotoFiles.Exists)];

    /// <summary>
    /// Stores the newest photo's number as the newest, so that none above it falls out of reach. Nothing left
    /// stores 0, and the next photo is number 1.
    /// </summary>
    public static int StoreNewest(int top)
    {
        var newest = NewestFrom(top) ?? 0;
        PlayerPrefs.SetInt(PhotoFiles.NumberKey, newest);
        return newest;
    }

    static int? First(IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
            if (PhotoFiles.Exists(number))
                return number;
        return null;
    }

    static IEnumerable<int> Down(int from, int to)
    {
        for (var number = from; number >= to; number--)
            yield return number;
    }

    static IEnumerable<int> Up(int from, int to)
    {
        for (var number = Math.Max(from, 0); number <= to; number++)
            yield return number;
    }
}
