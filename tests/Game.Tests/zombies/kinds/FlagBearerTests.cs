/*
 * Follows a flag zombie under pea fire until its health drops below two thirds, then checks that
 * the whole flag's renderer is off and its torn child shows.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

public sealed class FlagBearerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flag_bearer_shot_below_two_thirds_of_its_health_carries_a_torn_flag()
    {
        world.Plant(PlantType.Peashooter, 1, 2);
        var bearer = (FlagZombie)world.Zombie(2, 8f, kind: ZombieType.FlagZombie);
        var flag = bearer.flag!;
        var whole = flag.GetComponent<SpriteRenderer>()!;
        world.Step();
        Assert.True(whole.enabled);
        Assert.True(flag.transform.childCount > 0, "the flag has a torn look to show");
        var torn = flag.transform.GetChild(0).gameObject;
        Assert.False(torn.activeSelf);

        world.RunUntil(() => bearer.theHealth < 2 * bearer.theMaxHealth / 3, 30f, "the peas wound the bearer");
        // With a maximum of 270 the mark is 180, so health must still be at least 160: the swap is
        // checked right at the crossing, not long after it.
        Assert.True(bearer.theHealth >= 2 * bearer.theMaxHealth / 3 - 20, "one pea past two thirds");

        Assert.False(whole.enabled);
        Assert.True(torn.activeInHierarchy);
        Assert.NotNull(torn.GetComponent<SpriteRenderer>()!.sprite);
    }
}
