namespace Zulidance.Game;

// The video that a full tummy may bring, within the remote settings' frequency cap.
public sealed partial class EnergyController
{
    /// <summary>Seconds of play at which the after-meal video was last offered.</summary>
    public float timeSiceLastAdOnEating = -100;

    /// <summary>Offers left in the present frequency window.</summary>
    public int onEatingCounter;

    /// <summary>A full tummy may bring the video offer: at the first and third meal that fills it, if the cap allows.</summary>
    public void ShowAfterShowerVideoDialog()
    {
        if (Constants.tutorial_part_1)
            return;
        var count = PlayerPrefs.GetInt(AfterEatingCounterKey);
        if (count > 3)
            return;
        if (count % 2 == 0 && BlokadaReklamaOnEating())
        {
            Hub.Router.TurnOnAfterShowerVideoDialog();
            timeSiceLastAdOnEating = Engine.Time.Unscaled;
        }
        PlayerPrefs.SetInt(AfterEatingCounterKey, count + 1);
    }

    /// <summary>Whether the frequency cap allows one more after-meal offer; an allowed offer counts against it.</summary>
    public bool BlokadaReklamaOnEating()
    {
        if (onEatingCounter > 0)
        {
            onEatingCounter--;
            return true;
        }
        if (Engine.Time.Unscaled - timeSiceLastAdOnEating <= Constants.ads_frequencycap_rv_onFullEnergy_MIN * 60)
            return false;
        onEatingCounter = Constants.ads_frequencycap_rv_onFullEnergy_IMP - 1;
        return true;
    }

    public void PrikazaoVideoReklamuOnEating() => timeSiceLastAdOnEating = Engine.Time.Unscaled;
}
