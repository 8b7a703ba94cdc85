/*
 * Declares the dialog's title; the member's name is its element name.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId LanguageTitle = Ui();
}
