namespace Zulidance.Game.GemChain;

/// <summary>
/// The shipped level texts, numbered from 1. The ladder is endless, so a number past the last level reads the levels
/// again from the first.
/// </summary>
public sealed class LevelShelf(int count, Func<int, string> read)
{
    public const string Folder = "gemchain/levels";

    public int Count => count;

    /// <summary>The levels of the content folder.</summary>
    public static LevelShelf Shipped(ContentFolder content)
    {
        var count = content.List(Folder, "*.txt").Count();
        return new(count, n => content.ReadText(FileOf(n)) ?? throw new FileNotFoundException(FileOf(n)));
    }

    public static string FileOf(int level) => $"{Folder}/{level}.txt";

    /// <summary>Which shipped level a ladder number plays.</summary>
    public int Shelved(int level) => (((level - 1) % count) + count) % count + 1;

    public string Text(int level) => read(Shelved(level));
}
