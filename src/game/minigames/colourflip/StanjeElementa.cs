namespace Zulidance.Game;

/// <summary>
/// One frog of the pond (a tile): on the board or not, and which of the two colours it wears. Its body takes the
/// colour a moment after its spots, so that a flip ripples across it.
/// </summary>
public sealed class StanjeElementa : Component
{
    public const string IdleClip = "ZabaIdle",
        TapClip = "KlikNaZabu1";

    const float BodyDelay = 0.2f;

    /// <summary>The tile is on the board; true while its object is shown.</summary>
    public bool aktivanElement;

    /// <summary>Exactly one is true: the tile shows colour 0 ("plavo") or colour 1 ("crveno").</summary>
    public bool plavoStanje = true,
        crvenoStanje;

    /// <summary>The coloured parts: the body (legs, belly and head) and the spots on it, and the bow.</summary>
    public required Sprite body,
        spots,
        bow;

    /// <summary>The idle breathing, and the hop of a tap, each on a node of its own so that both show.</summary>
    public required Animator idle,
        hop;

    Job? bodyChange,
        idleStart;

    protected override void OnEnabled()
    {
        aktivanElement = true;
        PustiAnim(Engine.Random.NextSingle() * 0.3f + 0.1f);
    }

    protected override void OnDisabled() => aktivanElement = false;

    /// <summary>"plavo" is colour 0; any other text colour 1.</summary>
    public void PodesiStanje(string stanje)
    {
        plavoStanje = stanje == "plavo";
        crvenoStanje = !plavoStanje;
    }

    public bool VratiAktivnoStanjeElementa() => plavoStanje;

    public void AktivirajElement(bool on) => Node.Shown = on;

    public bool VratiDaLiJeAktivan() => aktivanElement;

    /// <summary>A fresh tile: body and spots in its colour, the spots lighter by their drawing.</summary>
    public void PodesiBojuElemntaNaPocetku(SKColor colour)
    {
        bodyChange?.Cancel();
        body.Tint = spots.Tint = colour;
    }

    /// <summary>A flip: the spots at once, the body a moment later; a newer flip cancels the pending body.</summary>
    public void PodesiBojuElemnta(SKColor colour, SKColor spotColour)
    {
        spots.Tint = spotColour;
        bodyChange?.Cancel();
        bodyChange = After(BodyDelay, () => body.Tint = colour);
    }

    public void PodesiBojuMasne(SKColor colour) => bow.Tint = colour;

    /// <summary>Starts the idle breathing after a delay.</summary>
    public void PustiAnim(float delay)
    {
        idleStart?.Cancel();
        idleStart = After(delay, () => idle.Play(IdleClip));
    }

    /// <summary>The tap: the breathing stops and the frog hops.</summary>
    public void Tapped()
    {
        idleStart?.Cancel();
        idle.Play("Still");
        hop.Play(TapClip);
    }

    public void Idle() => idle.Play(IdleClip);
}
