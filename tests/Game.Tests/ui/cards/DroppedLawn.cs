namespace Lawnguard.Tests.Ui.Cards;

/// <summary>The plain cards' world with the game's own dropped-card and fertiliser templates and their sounds.</summary>
static class DroppedLawn
{
    public static GameWorld World()
    {
        var world = GameWorld.PlainCards();
        GameWorld.GameDroppedCards();
        Resources.Register(HeldItemTemplates.FertilizePath, HeldItemTemplates.Resolve(HeldItemTemplates.FertilizePath)!);
        return world.Sounds(SoundType.Fertilizer, SoundType.Prize, SoundType.Plant);
    }

    /// <summary>
    /// A board in play with the pointer ready on a 10 × 5 day lawn. The level's own loop stays still, so that a
    /// bare board with no waves does not end the level while a test waits out a life time.
    /// </summary>
    public static Board InPlay(this GameWorld world, int sun = 500, Action<Board>? setUp = null)
    {
        var b = world.StillBoard(setUp: setUp, sun: sun);
        b.enabled = false;
        world.Play();
        world.Step();
        return b;
    }
}
