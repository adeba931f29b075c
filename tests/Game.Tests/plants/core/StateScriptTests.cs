/*
 * Calls the animator's state scripts by hand, without playing an animation, and checks what they
 * do to the plant or zombie that owns the animator. Each test sets a status or a counting action,
 * fires the enter or exit callback, and reads the entity back.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class StateScriptTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The scripts are given only an animator, so it must sit on the entity's own object; one is
    /// added when the entity has none.
    /// </summary>
    static Animator AnimatorOf(Entity entity) => entity.GetComponent<Animator>() ?? entity.gameObject.AddComponent<Animator>();

    [Theory]
    [InlineData(ZombieStatus.Pol_jump, ZombieStatus.Default)]
    [InlineData(ZombieStatus.Default, ZombieStatus.Default)]
    [InlineData(ZombieStatus.Dying, ZombieStatus.Dying)]
    public void Entering_a_default_state_never_takes_a_zombie_out_of_dying(ZombieStatus before, ZombieStatus after)
    {
        var zombie = world.Zombie(2, 5f, still: true);
        zombie.theStatus = before;

        new DefaultStatus_enter().OnStateEnter(AnimatorOf(zombie), default, 0);

        Assert.Equal(after, zombie.theStatus);
    }

    /// <summary>
    /// The two exit scripts split the work: one resets the status, the other runs the action. The
    /// count of 1 covers both calls, so the action must not run twice.
    /// </summary>
    [Fact]
    public void Leaving_a_default_state_resets_a_plant_and_runs_its_action()
    {
        var plant = world.Plant(PlantType.Chomper, 1, 1);
        plant.theStatus = PlantStatus.Chomper_chew;
        int actions = 0;
        plant.defaultAction = () => actions++;
        var anim = AnimatorOf(plant);

        new DefaultStatus().OnStateExit(anim, default, 0);
        new EndAction().OnStateExit(anim, default, 0);

        Assert.Equal((PlantStatus.Defalut, 1), (plant.theStatus, actions));
    }

    [Fact]
    public void Leaving_an_end_state_runs_a_zombies_action()
    {
        var zombie = world.Zombie(2, 5f, still: true);
        int actions = 0;
        zombie.defaultAction = () => actions++;

        new EndAction().OnStateExit(AnimatorOf(zombie), default, 0);

        Assert.Equal(1, actions);
    }
}
