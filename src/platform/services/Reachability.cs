namespace Zulidance.Platform;

public enum Reachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalNetwork,
}

/// <summary>Whether the internet can be reached, and how.</summary>
public interface IReachability
{
    Reachability Check();
}
