namespace Lawnguard;

// The light of the lawn cells: the level set-up, lanterns and modes raise or lower it.
public partial class Board
{
    /// <summary>Adds <paramref name="level"/> (may be negative) to the light of every cell.</summary>
    public void AddLightLevel(int level)
    {
        foreach (var cell in gridSystem)
        {
            cell.lightLevel += level;
        }
    }

    /// <summary>
    /// One more light level on every cell for <paramref name="time"/> seconds of game time, with the screen's
    /// sparkle; light and sparkle are taken back also when the board goes before the time is up.
    /// </summary>
    public async Task TempAddLightLevel(float time)
    {
        AddLightLevel(1);
        ScreenShine.Instance?.StartEmit();
        try
        {
            await Tasks.Delay(time, destroyCancellationToken);
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            AddLightLevel(-1);
            ScreenShine.Instance?.EndEmit();
        }
    }
}
