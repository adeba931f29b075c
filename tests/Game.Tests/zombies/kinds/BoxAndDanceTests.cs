/*
 * Plays jack-in-the-boxes and dance leaders on a drawn board and checks their timed behaviour: the
 * fuse and blast of the one, the moonwalk and dancers of the other. xUnit builds the class anew
 * for each test, so the world is not shared between them. Tests mostly wait for a state through
 * RunUntil with a time limit rather than for a fixed time, and the blast tests share UntilItPops
 * to learn where the box stands.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Jack-in-the-boxes and dance leaders on a level board, frame by frame.</summary>
public sealed class BoxAndDanceTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_frozen_jack_in_the_box_keeps_its_fuse()
    {
        var jack = (JackboxZombie)world.Zombie(2, X(8), kind: ZombieType.JackboxZombie);
        world.Run(0.5f);
        float fuse = jack.popCountDown;
        Assert.True(fuse < jack.originalCountDown, "the fuse does not burn");

        // The freeze of 4 seconds outlasts the 2 seconds run next, so the fuse has no thawed time
        // in which to burn.
        jack.SetFreeze(4f, 1);
        world.Run(2f);

        Assert.Equal(fuse, jack.popCountDown, 0.001f);
    }

    /// <summary>Steps until the box pops on its own fuse; the column it stands in then.</summary>
    int UntilItPops(JackboxZombie jack)
    {
        // The limit is the box's own full fuse plus a second, so it holds whatever length the fuse
        // has.
        world.RunUntil(() => jack.theStatus == ZombieStatus.Jackbox_surprise, jack.originalCountDown + 1f, "the fuse runs out");
        return Lawnf.GetColumnFromX(jack.FootPoint.X);
    }

    [Fact]
    public void When_the_fuse_runs_out_the_box_pops_and_its_blast_takes_the_plants_around_it()
    {
        var jack = (JackboxZombie)world.Zombie(2, X(9), kind: ZombieType.JackboxZombie);
        // The box walks while its fuse burns, so its column is known only now; the plants go down
        // between the start of the pop and the blast, around that column.
        int column = UntilItPops(jack);
        var near = world.Plant(PlantType.WallNut, column, 2);
        var beside = world.Plant(PlantType.Peashooter, column, 3);
        var far = world.Plant(PlantType.Peashooter, column, 0);

        world.RunUntil(() => !jack.Exists(), 4f, "the box pops");
        world.Step();

        Assert.False(near.Exists(), "the wall-nut stands the blast");
        Assert.False(beside.Exists(), "the blast misses the row below");
        Assert.True(far.Exists(), "the blast reaches two rows up");
    }

    [Fact]
    public void A_hypnotised_box_blast_hurts_no_plant()
    {
        var jack = (JackboxZombie)world.Zombies.SetZombieWithMindControl(1, ZombieType.JackboxZombie, X(0))!;
        world.Step();
        int column = UntilItPops(jack);
        var pea = world.Plant(PlantType.Peashooter, column, 1);
        world.RunUntil(() => !jack.Exists(), 4f, "the box pops");

        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
    }

    [Fact]
    public void A_quick_dance_leader_hit_for_95_while_it_moonwalks_takes_what_a_hit_of_9_does()
    {
        var walking = (ZombieJackson)world.Zombie(2, X(9), kind: ZombieType.QuickJacksonZombie);
        var stopped = (ZombieJackson)world.Zombie(4, X(9), kind: ZombieType.QuickJacksonZombie);
        world.Step();
        // Only this leader's moonwalk is ended, so it takes the plain hit that the other's reduced
        // one is measured against.
        stopped.StopMoonWalk();
        int a = walking.theHealth, b = stopped.theHealth;

        // A tenth of 95 is 9.5, and the loss must equal that of a plain hit of 9, so the fraction
        // has to be dropped, not rounded up.
        walking.TakeDamage(DmgType.Normal, 95, PlantType.Peashooter);
        stopped.TakeDamage(DmgType.Normal, 9, PlantType.Peashooter);
        Assert.False(walking.isMoonWalkFinish);
        Assert.Equal(b - stopped.theHealth, a - walking.theHealth);

        // A fixed hit is never reduced.
        a = walking.theHealth;
        walking.TakeDamage(DmgType.Normal, 95, PlantType.Peashooter, true);
        Assert.Equal(95, a - walking.theHealth);
    }

    [Fact]
    public void A_dance_leader_ends_its_moonwalk_and_calls_four_dancers_around_it()
    {
        var leader = (ZombieJackson)world.Zombie(2, X(7), kind: ZombieType.JacksonZombie);
        world.RunUntil(() => leader.isMoonWalkFinish, 4f, "the moonwalk ends");
        world.RunUntil(() => leader.dancer.All(d => d.Exists()), 4f, "the dancers come");

        // Sorted, so the order of the slots does not matter: with the leader in row 2, one dancer
        // stands above, one below and two in its own row.
        Assert.Equal(new[] { 1, 2, 2, 3 }, leader.dancer.Select(d => d!.theZombieRow).Order());
        Assert.All(leader.dancer, d => Assert.Equal(ZombieType.DancePolZombie, d!.theZombieType));

        // The wait below looks at this same slot, so the replacement must fill the place of the
        // one removed.
        GameWorld.Remove(new[] { leader.dancer[1]! });
        world.RunUntil(() => leader.dancer[1].Exists(), 6f, "a fallen dancer is replaced");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_dance_leader_moonwalks_in_with_its_back_to_the_lawn_and_turns_round_to_dance()
    {
        var leader = (ZombieJackson)world.Zombie(2, X(8), kind: ZombieType.JacksonZombie);
        var hypnotised = (ZombieJackson)world.Zombies.SetZombieWithMindControl(4, ZombieType.JacksonZombie, X(3))!;
        world.Step();
        float x = leader.FootPoint.X;
        // The turn is read from the child Rig, which is held on to and read again once the
        // moonwalk has ended: 180 degrees before, 0 after.
        var rig = leader.transform.Find("Rig")!;
        Assert.Equal(180f, rig.localEulerAngles.Y, 0.01f);
        Assert.Equal(0f, hypnotised.transform.Find("Rig")!.localEulerAngles.Y, 0.01f);

        world.Run(1f);
        Assert.True(leader.FootPoint.X < x, "the moonwalk does not come in");
        world.RunUntil(() => leader.isMoonWalkFinish, 4f, "the moonwalk ends");
        Assert.Equal(0f, rig.localEulerAngles.Y, 0.01f);
    }
}
