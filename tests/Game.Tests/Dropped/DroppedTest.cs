using Lawnguard.Tests.Cards;

namespace Lawnguard.Tests.Dropped;

/// <summary>
/// The card fixture with the game's own dropped-card and fertiliser templates, the sounds they play, and a
/// board in play on a 10 × 5 day lawn. Pointer clicks go through the board's real pointer.
/// </summary>
public abstract class DroppedTest : CardTest
{
    protected DroppedTest()
    {
        GameAPP.itemPrefab[CreateItem.DroppedCardKind] = HeldItemTemplates.Resolve(HeldItemTemplates.DroppedCardPath);
        Resources.Register(HeldItemTemplates.FertilizePath, HeldItemTemplates.Resolve(HeldItemTemplates.FertilizePath)!);
        foreach (var sound in new[] { SoundType.Fertilizer, SoundType.Prize, SoundType.Plant })
        {
            Resources.Register(SoundManager.SoundFolder + sound, Synth.ToClip("test" + sound, Synth.Tone(Waveform.Sine, 440, 2f)));
        }
        GameAPP.soundManager = new SoundManager();
    }

    /// <summary>
    /// A board in play with the pointer ready. The level's own loop stays still, so that a bare board with no
    /// waves does not end the level while a test waits out a life time.
    /// </summary>
    protected Board InPlay(int sun = 500, Action<Board>? setUp = null)
    {
        var b = NewBoard(sun, setUp);
        b.enabled = false;
        GameAPP.theGameStatus = GameStatus.InGame;
        Step();
        return b;
    }

    protected static Mouse Pointer => Mouse.Instance!;

    protected static Vector2 At(Component c) => new(c.transform.position.X, c.transform.position.Y);

    /// <summary>Presses and releases the right button: the pointer puts back what it carries.</summary>
    protected void RightClick()
    {
        input.PressMouse(1);
        Step();
        input.ReleaseMouse(1);
        Step();
    }

    /// <summary>A plant placed free in a cell by the board's factory.</summary>
    protected static Plant Place(PlantType kind, int column, int row) =>
        CreatePlant.Instance!.SetPlant(column, row, kind, null, default, isFreeSet: true, withEffect: false)!;
}
