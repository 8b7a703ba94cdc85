namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>How to take a photo; the camera's picture stands where the text says "{ikonica}".</summary>
    public static readonly TextId AlbumHowTo = Ui(at: 378);

    public static readonly TextId AlbumTitle = Ui(),
        AlbumShareReady = Ui(),
        AlbumShareSaved = Ui(),
        AlbumShareFailed = Ui(),
        PerformanceTitle = Ui(),
        PerformanceNote = Ui();
}
