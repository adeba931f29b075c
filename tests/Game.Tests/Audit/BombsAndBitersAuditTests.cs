/*
 * Checks two attacks by driving the plants' own event methods, BiteEvent and AnimMove, instead of
 * waiting for an animation to call them. Each test places a plant with MakePlant, puts a zombie
 * within reach and steps the shared host until the state it needs is there. It then fires the
 * event and reads health or position back from the same objects.
 */
using Lawnguard.Tests.Zombies;

namespace Lawnguard.Tests.Audit;

using Plant = Lawnguard.Plant;

/// <summary>
/// What the chomper's bite at a giant goes through, and where a squash leaps on the very frame it commits, on the
/// zombie fixture's board with the plants' own animators and the frame loop stepped.
/// </summary>
public class BombsAndBitersAuditTests : ZombieTest
{
    public BombsAndBitersAuditTests()
    {
        board.boardAction = new BoardAction(board);
        AdvantureConfig.LoadData(new AdvantureData());
    }

    /// <summary>
    /// Assembles the plant by hand instead of through CreatePlant. The foot, collider and animator
    /// come before the plant component, so they are there as soon as it is added; board, cell and
    /// damage are filled in afterwards, before any frame runs.
    /// </summary>
    T MakePlant<T>(int column, int row, PlantShape shape, int damage) where T : Plant, new()
    {
        var root = new GameObject(typeof(T).Name) { layer = LayerMask.NameToLayer(LayerMaskMgr.Plant) };
        root.transform.SetParent(board.transform, false);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(root.transform, false);
        shadow.AddComponent<SpriteRenderer>();
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 0.8f);
        box.offset = new Vector2(0, 0.4f);
        root.AddComponent<Animator>().controller = ArtControllers.ForPlant(shape);
        float x = Mouse.GetBoxXFromColumn(column);
        root.transform.position = new Vector3(x, Lawnf.GetZombieY(x, row), 0);
        var plant = root.AddComponent<T>();
        plant.board = board;
        plant.thePlantColumn = column;
        plant.thePlantRow = row;
        plant.attackDamage = damage;
        return plant;
    }

    /// <summary>
    /// Steps whole frames until their sum reaches the time, so a part of a frame counts as a full
    /// one.
    /// </summary>
    void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            host.Step();
        }
    }

    [Fact]
    public void A_chomper_bite_at_a_gargantuar_goes_past_its_door_into_the_body()
    {
        var chomper = MakePlant<Chomper>(2, 2, PlantShape.Chomper, 40);
        var giant = MakeZombie(chomper.transform.position.X + 1.5f, 2, ZombieType.Gargantuar);
        giant.theHealth = giant.theMaxHealth = 3000;
        CarryDoor(giant, 500);
        // The chomper finds its target by itself in these frames; the bite needs one.
        Run(0.06f);
        Assert.Same(giant, chomper.targetZombie);

        chomper.BiteEvent();

        // A bite that stopped at the door would leave the body whole and the door at 460.
        Assert.Equal(2960, giant.theHealth);
        // The bite of 40 comes off the body, 3000 - 40 = 2960, and nothing off the door.
        Assert.Equal(500, giant.theSecondArmorHealth);
        Assert.Null(chomper.targetZombie);
    }

    [Fact]
    public void A_squash_leaping_on_the_frame_it_committed_lands_above_where_the_zombie_stands()
    {
        var squash = MakePlant<Squash>(4, 2, PlantShape.Squash, 1000);
        var zombie = MakeZombie(squash.transform.position.X + 1f, 2);
        host.Step();
        var foot = zombie.FootPoint;
        squash.targetZombie = zombie;
        // With the start time set to now, no time has passed when AnimMove runs. A speed divided
        // by that elapsed time would not be finite, which the first assertion below catches.
        squash.startTime = Time.time;
        squash.startJumpPos = new Vector2(foot.X, foot.Y);

        squash.AnimMove();
        Run(0.6f);

        var landed = squash.FootPoint;
        Assert.True(float.IsFinite(landed.X) && float.IsFinite(landed.Y), $"the squash flew to {landed}");
        Assert.Equal(foot.X, landed.X, 0.01f);
        Assert.Equal(foot.Y + 1.75f, landed.Y, 0.01f);
    }
}
