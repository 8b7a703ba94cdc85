/*
 * Checks how the game finds a text, sizes its label and picks its language. The language's name is
 * stored in the preferences under Languages.Key, where both Texts and the language dialog read it,
 * so the tests write that key or switch through LocalizeAllTexts or a tap. TextTests starts the
 * hub first because its labels and dialogs need the running controllers. Mapping the desktop's
 * locale is a plain function call, so DesktopLanguageTests does without a hub.
 */
using System.Xml.Linq;
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class TextTests : GameTest
{
    public TextTests() => StartHub();

    /// <summary>
    /// Names the elements T0, T1 and so on in the order given, so a text's index here is the
    /// position that Lookup is asked for.
    /// </summary>
    static TextFile File(params string[] texts) => new([.. texts.Select((text, i) => new XElement($"T{i}", text))]);

    [Fact]
    public void A_text_that_a_language_lacks_shows_in_English()
    {
        // English holds positions 0 and 1. An empty entry, a list that ends too early and no file
        // at all each fall back to it; position 2 is beyond English too and gives an empty string.
        var english = File("Hello", "Bye");
        Assert.Equal("Salut", TextFile.Lookup(File("Salut", "Au revoir"), english, 0));
        Assert.Equal("Bye", TextFile.Lookup(File("Salut", ""), english, 1));
        Assert.Equal("Bye", TextFile.Lookup(File("Salut"), english, 1));
        Assert.Equal("Bye", TextFile.Lookup(null, english, 1));
        Assert.Equal("", TextFile.Lookup(null, english, 2));

        PlayerPrefs.SetString(Languages.Key, "Francuski");
        Assert.Equal("Tu pars déjà\u00a0?", Texts.QuitTitle.Value);
        PlayerPrefs.SetString(Languages.Key, "Klingonski");
        Assert.Equal("Leaving already?", Texts.QuitTitle.Value);
    }

    [Fact]
    public void A_label_takes_the_size_its_language_gives_the_text_and_its_own_again_in_another_language()
    {
        var label = Show(Kit.Text(Texts.GemChainName, 60, 500));
        var caption = Show(Kit.Text(Texts.MovesWord, 40, 300));
        Assert.Equal((60f, 40f), (label.FontSize, caption.FontSize));
        // German scales this name by 0.85, so 60 becomes 51, while the caption keeps 40. The next
        // switch has to start from the label's own 60, or the size would shrink with each change.
        LanguageControlScript._instance.LocalizeAllTexts("Nemacki");
        Assert.Equal(("Edelsteinkette", 51f, 40f), (label.Text, label.FontSize, caption.FontSize));
        LanguageControlScript._instance.LocalizeAllTexts("Engleski");
        Assert.Equal(("Gem Chain", 60f), (label.Text, label.FontSize));
        PlayerPrefs.SetString(Languages.Key, "Ruski");
        Assert.Equal((0.8f, 1f), (Texts.LinePuzzleName.Size, Texts.MovesWord.Size));
    }

    [Fact]
    public void Texts_go_on_in_reading_order_and_only_the_one_line_lookups_join_their_lines()
    {
        PlayerPrefs.SetString(Languages.Key, "Arapski");
        var parser = UltimateController._instance.xmlParser;
        // The line break comes out as a space, and the letters keep their order.
        Assert.Equal("مرحبا يا زولي", parser.PrimeniArabicShaper("مرحبا\nيا زولي"));
        Assert.Equal(
            Texts.QuitQuestion.Value,
            parser.VratiMiTekstInterfaceBezArabicShapera(Texts.QuitQuestion.Position)
        );
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("Farsi", 27)]
    [InlineData("Spanski", 2)]
    [InlineData("Klingonski", 0)]
    public void The_language_dialog_marks_the_stored_language_and_English_for_an_unknown_one(string? stored, int row)
    {
        if (stored is not null)
            PlayerPrefs.SetString(Languages.Key, stored);
        Hub.Router.TurnOnLanguageDialog();
        Game.Frames(1);
        var markers = Enumerable
            .Range(0, Languages.All.Count)
            .Where(i => Node.Find($"{LanguageDialog.ButtonPrefix}{i:00}")!.Children[1].Shown);
        Assert.Equal([row], markers);
        Assert.NotNull(Targets.Find($"{LanguageDialog.ButtonPrefix}{row:00}"));
    }

    [Fact]
    public void Choosing_a_language_stores_it_and_relabels_every_shown_text_at_once()
    {
        Hub.Router.TurnOnLanguageDialog();
        Game.Wait(1);
        var title = ScriptableText.Of(Texts.LanguageTitle);
        // A wrong text is planted in the title and seen on screen first, so that finding "Sprache"
        // later proves the choice rewrote a label already shown.
        title.SetData(title.numberInXml, "stale");
        title.Refresh();
        Assert.Contains("stale", Targets.Labels());

        // The current language only clicks.
        Game.Tap("LanguageButton00");
        Assert.Equal(DialogSlot.Language, UltimateController._instance.dialogController.OpenSlot);

        Game.Tap("LanguageButton05");
        Assert.Equal("Nemacki", PlayerPrefs.GetString(Languages.Key));
        Assert.Equal("Sprache", title.textData);
        // Having chosen, the player is back in the settings.
        Assert.Equal(DialogSlot.Settings, UltimateController._instance.dialogController.OpenSlot);
    }

    [Fact]
    public void A_long_press_still_chooses_and_only_a_drag_scrolls()
    {
        Hub.Router.TurnOnLanguageDialog();
        Game.Wait(1);
        Game.Press("LanguageButton03");
        Game.Wait(0.3);
        Game.Release();
        Assert.Equal("Ruski", PlayerPrefs.GetString(Languages.Key));

        Hub.Router.TurnOnLanguageDialog();
        Game.Wait(1);
        var list = Node.Find("9.LanguageDialog")!.Tree().OfType<ScrollView>().Single();
        Game.Press("LanguageButton09");
        // The drag starts on row 9 and ends on row 1, so the release chooses neither, and the long
        // press's "Ruski" stays stored.
        Game.Move("LanguageButton01", 0.3);
        Game.Release();
        Assert.Equal("Ruski", PlayerPrefs.GetString(Languages.Key));
        Assert.True(list.Offset > 100);
    }
}

public sealed class DesktopLanguageTests
{
    /// <summary>
    /// The language part decides: region, script and encoding are passed over, after a hyphen or an
    /// underscore alike. A language the game lacks, such as kl, and an empty locale give
    /// "Engleski".
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Nemacki")]
    [InlineData("pt_BR.UTF-8", "Portugalski")]
    [InlineData("nb-NO", "Norveski")]
    [InlineData("nn", "Norveski")]
    [InlineData("zh-Hans-CN", "Kineski")]
    [InlineData("sr-Latn-RS", "Srpski")]
    [InlineData("fa-IR", "Farsi")]
    [InlineData("ar-EG", "Arapski")]
    [InlineData("en-US", "Engleski")]
    [InlineData("kl-GL", "Engleski")]
    [InlineData("", "Engleski")]
    public void The_desktops_language_becomes_the_one_of_the_game_that_speaks_it(string locale, string stored) =>
        Assert.Equal(stored, DesktopLanguage.For(locale));
}
