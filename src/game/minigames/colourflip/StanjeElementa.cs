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

    /// <summary>The six coloured parts: 0 to 2 the body, 3 to 5 the spots.</summary>
    public required Sprite[] parts;
    public required Sprite bow;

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

    /// <summary>A fresh tile: all six parts in its colour.</summary>
    public void PodesiBojuElemntaNaPocetku(SKColor colour)
    {
        bodyChange?.Cancel();
        foreach (var part in parts)
            part.Tint = colour;
    }

    /// <summary>A flip: the spots at once, the body a moment later; a newer flip cancels the pending body.</summary>
    public void PodesiBojuElemnta(SKColor colour, SKColor spots)
    {
        for (var i = 3; i < 6; i++)
            parts[i].Tint = spots;
        bodyChange?.Cancel();
        bodyChange = After(
            BodyDelay,
            () =>
            {
                for (var i = 0; i < 3; i++)
                    parts[i].Tint = colour;
            }
        );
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
