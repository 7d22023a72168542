namespace Hollowmerrow.Gameplay.Core;

/// <summary>The best run: seconds of play, deaths and level.</summary>
public sealed class HighScoreData
{
    public float time;
    public int deaths;
    public int level;
}
