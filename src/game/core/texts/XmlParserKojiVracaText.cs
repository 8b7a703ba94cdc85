namespace Zulidance.Game;

/// <summary>Looks one text up by position. Arabic comes in logical order, since labels shape it as they draw.</summary>
public sealed class XmlParserKojiVracaText : Component
{
    /// <summary>An interface text on one line.</summary>
    public string VratiMiTekstInterfejs(int position) => Flat(Lookup(Texts.InterfaceFolder, position));

    /// <summary>An interface text with its line breaks.</summary>
    public string VratiMiTekstInterfaceBezArabicShapera(int position) => Lookup(Texts.InterfaceFolder, position);

    /// <summary>A mini-game text.</summary>
    public string VratiMiTekst(int position) => Lookup(Texts.MiniGamesFolder, position);

    /// <summary>A mission's text with its line breaks.</summary>
    public string VratiMiTekstMisije(int position) => Lookup(Texts.MissionsFolder, position);

    /// <summary>A mission's text on one line.</summary>
    public string VratiMiTekstMisijeBezEntera(int position) => Flat(VratiMiTekstMisije(position));

    /// <summary>A mission's text on one line, as the missions screen asks for it.</summary>
    public string VratiMiTekstMisijeNOVO(int position) => VratiMiTekstMisijeBezEntera(position);

    /// <summary>An item's name on one line.</summary>
    public string VratiMiTekstItems(int position) => Flat(Lookup(Texts.ItemsFolder, position));

    /// <summary>Makes any text ready for a one-line label.</summary>
    public string PrimeniArabicShaper(string text) => Flat(text);

    static string Lookup(string folder, int position) => TextFile.Lookup(folder, position, Languages.Stored);

    static string Flat(string text) => text.Replace('\n', ' ');
}
