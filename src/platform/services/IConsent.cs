namespace Zulidance.Platform;

public enum ConsentAnswer
{
    /// <summary>The service's own form was answered.</summary>
    FormAccepted,
    FormNotRequired,

    /// <summary>The game is to show its own consent screen, unless the player has accepted it before.</summary>
    ShowGameScreenIfNeeded,
}

/// <summary>Settles the player's consent to the processing of data.</summary>
public interface IConsent
{
    /// <summary>Answers once, on a later frame; a service that fails never answers.</summary>
    void RequestStatus(bool isUnderAge, Action<ConsentAnswer> answer);
}
