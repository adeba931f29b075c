/*
 * Checks what becomes of the box when a magnet takes it and when it pops. A magnet-shroom planted
 * by card needs a few steps to pull the box off; from then on the zombie carries no item and its
 * fuse must stand still. The super kind is brought in as a wave zombie, with both cone and box on
 * it, and its tests depend on the fuse: one sets it long to study the cone, the other lets it run
 * out.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// The boxes of the jack-in-the-box kinds: what a magnet-shroom planted by card takes, the super box's pop, and the
/// super one's cone.
/// </summary>
public sealed class JackboxMagnetTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Theory]
    [InlineData(ZombieType.JackboxZombie)]
    [InlineData(ZombieType.SuperJackboxZombie)]
    [InlineData(ZombieType.UltimateJackboxZombie)]
    public void A_magnet_shroom_takes_the_box_off_a_jack_in_the_box(ZombieType kind)
    {
        var jack = world.Zombie(2, X(6), still: true, kind: kind);
        world.Step();
        // Kept from before the theft, since the zombie's own list may no longer lead to the box
        // afterwards.
        var box = jack.theUniqueItems[0];
        Assert.Equal(Zombie.UniqueItemType.Jackbox, jack.theUniqueItemType);

        var magnet = world.CardPlant<Magnetshroom>(PlantType.Magnetshroom, 3, 2);
        world.Step(3);

        Assert.Equal(BucketType.Jackbox, magnet.attrackType);
        Assert.NotNull(magnet.targetItem);
        Assert.Equal(nameof(BucketType.Jackbox), magnet.targetItem!.name);
        Assert.Equal(Zombie.UniqueItemType.Nothing, jack.theUniqueItemType);
        // The box may be gone or hang somewhere else; only staying under the zombie is wrong.
        Assert.False(box.Exists() && box.transform.IsChildOf(jack.transform), "the box stays on the zombie");

        // Without its box it plays on (the ultimate one still pops its surprises).
        world.Run(UltimateJackboxZombie.First + 1.5f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_jack_in_the_box_whose_box_a_magnet_took_never_pops_and_its_tune_stops()
    {
        var jack = (JackboxZombie)world.Zombie(2, X(7), kind: ZombieType.JackboxZombie);
        world.Run(0.5f);
        Assert.True(jack.audioSourcePlaying, "the tune does not play");
        world.CardPlant<Magnetshroom>(PlantType.Magnetshroom, 4, 2);
        world.Step(3);
        // Read after the theft. The run below lasts longer than the whole original countdown, so
        // an unchanged value proves that the fuse has stopped and has not merely some time left.
        float fuse = jack.popCountDown;

        world.Run(jack.originalCountDown + 1f);

        Assert.Equal(fuse, jack.popCountDown);
        Assert.NotEqual(ZombieStatus.Jackbox_surprise, jack.theStatus);
        Assert.False(jack.audioSourcePlaying);
        Assert.True(jack.Exists());
    }

    [Fact]
    public void A_super_jack_in_the_box_of_a_wave_wears_a_cone_that_cracks_in_its_own_looks_and_falls_onto_the_row()
    {
        var jack = (JackboxZombie)world.WaveZombie(ZombieType.SuperJackboxZombie, 1);
        world.Step();
        Assert.Equal(Zombie.FirstArmorType.Cone, jack.theFirstArmorType);
        Assert.Equal(370, jack.theFirstArmorMaxHealth);
        Assert.Equal(370, jack.theFirstArmorHealth);
        var cone = jack.theFirstArmor!;
        Assert.True(cone.Exists() && cone.activeInHierarchy, "it comes without its cone");
        var looks = cone.GetComponent<SpriteRenderer>()!;
        var cracked = GameAPP.spritePrefab[64]!;
        var broken = GameAPP.spritePrefab[65]!;
        // Longer than the 20 seconds allowed for the cone, so the box cannot pop while the peas
        // are at work.
        jack.SetFuse(100f);

        for (int column = 0; column < 6; column++)
        {
            world.CardPlant<Shooter>(PlantType.Peashooter, column, 1);
        }
        // The look it shows at each health of its cone, noted as the peas take it down.
        var seen = new List<(int health, Sprite sprite)>();
        world.RunUntil(() =>
        {
            // Notes one entry for each new health value and skips 0, where the cone is already off
            // and its look no longer matters.
            if (jack.theFirstArmorHealth > 0 && (seen.Count == 0 || seen[^1].health != jack.theFirstArmorHealth))
            {
                seen.Add((jack.theFirstArmorHealth, looks.sprite!));
            }
            return jack.theFirstArmorHealth == 0;
        }, 20f, "the peas take the cone");

        // Integer division gives the limits 740 / 3 = 246 and 370 / 3 = 123. From 246 up the cone
        // is not cracked, from 245 down to 123 it shows the cracked sprite, and below 123 the
        // broken one.
        Assert.All(seen.Where(s => s.health >= 2 * 370 / 3), s => Assert.NotSame(cracked, s.sprite));
        // Assert.All accepts an empty selection, so this makes sure that the peas did produce a
        // health in the middle range.
        Assert.Contains(seen, s => s.health < 2 * 370 / 3 && s.health >= 370 / 3);
        Assert.All(seen.Where(s => s.health < 2 * 370 / 3 && s.health >= 370 / 3), s => Assert.Same(cracked, s.sprite));
        Assert.Contains(seen, s => s.health < 370 / 3);
        Assert.All(seen.Where(s => s.health < 370 / 3), s => Assert.Same(broken, s.sprite));
        Assert.Equal(Zombie.FirstArmorType.Nothing, jack.theFirstArmorType);
        Assert.True(jack.transform.Find("LoseCone")!.gameObject.activeSelf, "the cone does not fall");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_super_jack_in_the_box_of_a_wave_pops_its_box_blows_up_around_it_and_walks_on_at_double_speed()
    {
        // The nut stands in column 8 of the zombie's row, but the zombie can reach it only by
        // walking, so the pop must come while it is close.
        var near = world.Plant(PlantType.WallNut, 8, 1);
        var jack = (JackboxZombie)world.WaveZombie(ZombieType.SuperJackboxZombie, 1);
        world.Step();
        Assert.Equal(Zombie.UniqueItemType.Jackbox, jack.theUniqueItemType);
        Assert.True(jack.theUniqueItems.Count > 0 && jack.theUniqueItems[0].Exists(), "it comes without its box");
        float speed = jack.theOriginSpeed;

        // The fuse is left as the wave gave it, so the limit has to cover its longest run.
        world.RunUntil(() => jack.theStatus == ZombieStatus.Jackbox_surprise, 24f, "the box pops");
        world.RunUntil(() => jack.theStatus != ZombieStatus.Jackbox_surprise, 3f, "the blast");
        world.Step();

        Assert.True(jack.Exists(), "the super box died in its blast");
        Assert.False(near.Exists(), "the blast spared the plant beside it");
        Assert.Equal(ZombieStatus.Default, jack.theStatus);
        // Measured against the speed read before the pop, since the doubling applies to this
        // zombie's own pace.
        Assert.Equal(2f * speed, jack.theOriginSpeed, 0.001f);
        Assert.True(jack.theUniqueItems.Count == 0 || !jack.theUniqueItems[0].Exists(), "its box is still on it");
        // Waits a little longer than the limit for the first pop, so a restarted fuse would show.
        // False means that the status never came back.
        Assert.False(world.StepUntil(() => jack.theStatus == ZombieStatus.Jackbox_surprise, 25f), "it pops again");
        Assert.Empty(world.Log.Errors);
    }
}
