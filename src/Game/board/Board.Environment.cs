namespace Lawnguard;

public partial class Board
{
    /// <summary>The hostile lawn of the scene (the lava pool's), if any; run every frame of play.</summary>
    public IBoardEnvironment? boardEnvironment;

    /// <summary>
    /// The scene's answer to a huge wave: on the snow scenes the blizzard builds up; elsewhere nothing happens.
    /// </summary>
    public void HugeWaveEvent(int currentWave)
    {
        _ = currentWave;
        if (SnowfallArt.HasSnow(sceneType) && SnowMap.Instance.Exists())
        {
            SnowMap.Instance!.HugeWave();
        }
    }
}
