namespace Zulidance.Game;

public sealed partial class SaveLoadControll
{
    /// <summary>
    /// A copy of every stored preference, by type, with a header that names the save. Its field names and their
    /// order are part of the slot files and of the cloud payload.
    /// </summary>
    public sealed class PlayerPrefsData
    {
        public string? DeviceID;
        public string? vremeFajla;
        public string? datumFajla;
        public int lvl_igraca;
        public int brojKoina;
        public int brojDijamanata;
        public int brojStringova;
        public int brojIntova;
        public int brojFloatova;
        public List<string> kljuceviString = [];
        public List<string> vrednostiString = [];
        public List<string> kljuceviInt = [];
        public List<int> vrednostiInt = [];
        public List<string> kljuceviFloat = [];
        public List<float> vrednostiFloat = [];

        /// <summary>Sets the three counts from the lists.</summary>
        public void Count()
        {
            brojStringova = kljuceviString.Count;
            brojIntova = kljuceviInt.Count;
            brojFloatova = kljuceviFloat.Count;
        }

        /// <summary>Key and value pairs of one type; a count longer than either list stops at the shorter.</summary>
        public static IEnumerable<(string Key, T Value)> Pairs<T>(List<string> keys, List<T> values) =>
            keys.Zip(values);
    }
}
