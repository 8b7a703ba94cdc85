namespace Zulidance.Game;

/// <summary>A gauge that shows a need or a score: a room button of the home, a lamp of the town map.</summary>
public interface IProgressGauge
{
    void SetProgress(float value);
}
