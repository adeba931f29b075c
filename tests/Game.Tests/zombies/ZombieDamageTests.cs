/*
 * Hits zombies on a drawn board and checks how large a hit becomes, which pools it drains and what
 * follows from it. GetDamage works out the amount from multipliers and armour, and TakeDamage
 * applies it to the door (second armour), the worn piece (first armour) and the body, depending on
 * the damage type. Pools and armour fields change during the call, while dying and the removal of
 * objects often wait for the next host step, which is why many tests step before their last
 * checks. Further tests cover the event and statistics of a hit, and the limbs a wounded zombie
 * loses.
 */
namespace Lawnguard.Tests.Zombies;

public sealed class ZombieDamageTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>A still zombie of the kind from the zombie factory in row 2.</summary>
    Zombie MakeZombie(float x = 5f, ZombieType type = ZombieType.NormalZombie) => world.Zombie(2, x, still: true, type);

    /// <summary>
    /// A factory zombie that carries a door and wears a bucket, its pools brought down to the given door and
    /// bucket and a body of 270, so that one hit shows the order it passes them in.
    /// </summary>
    Zombie Armoured(float x, int door, int worn)
    {
        var zombie = MakeZombie(x, ZombieType.IronPeaDoorZombie);
        // The chained assignment sets the current and the full value together, so each armour
        // starts undamaged. The door is the second armour and the bucket the first.
        zombie.theSecondArmorHealth = zombie.theSecondArmorMaxHealth = door;
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = worn;
        zombie.SetFullHealth(270);
        // Its iron plating off, so that the hit arrives whole.
        zombie.theArmor = 0f;
        return zombie;
    }

    // A zombie with a door of 50, a bucket of 30 and a body of 270 takes a hit of 100.
    public static TheoryData<DmgType, bool, bool, int, bool> ArmourPools => new()
    {
        // kind, door left, cone left, body left, chilled
        { DmgType.Normal, false, false, 250, false },
        { DmgType.Hammer, false, false, 250, false },
        { DmgType.Explode, false, false, 200, false },
        { DmgType.NormalAll, false, false, 200, false },
        { DmgType.MaxDamage, false, false, 200, false },
        { DmgType.Shieldless, true, false, 200, false },
        { DmgType.RealDamage, false, false, 170, false },
        // An icy hit chills only when no door takes it; the all-pools and shieldless ones always chill.
        { DmgType.Ice, false, false, 250, false },
        { DmgType.IceAll, false, false, 200, true },
        { DmgType.IceShieldless, true, false, 200, true },
    };

    /// <summary>
    /// A Normal hit of 100 is used up on its way: 50 in the door, 30 in the bucket, 20 in the body,
    /// which leaves 250. With Explode and the all-pools kinds the door breaks but takes nothing off
    /// the hit, so 70 gets past the bucket and 200 is left. Shieldless gives the same 200 with the
    /// door untouched. RealDamage breaks both armours and still takes the full 100 from the body,
    /// leaving 170.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArmourPools))]
    public void A_hit_passes_the_door_the_cone_and_the_body_in_the_order_of_its_kind(DmgType kind, bool doorLeft,
        bool coneLeft, int body, bool chilled)
    {
        var zombie = Armoured(5f, 50, 30);
        // Kept before the hit, because the zombie's own field is cleared when the door breaks; the
        // object itself is checked after a step.
        var door = zombie.theSecondArmor;

        zombie.TakeDamage(kind, 100);

        Assert.Equal(body, zombie.theHealth);
        Assert.Equal(doorLeft ? 50 : 0, zombie.theSecondArmorHealth);
        Assert.Equal(doorLeft, zombie.theSecondArmor != null);
        Assert.Equal(doorLeft ? Zombie.SecondArmorType.Door : Zombie.SecondArmorType.Nothing, zombie.theSecondArmorType);
        Assert.Equal(coneLeft, zombie.theFirstArmor != null);
        Assert.Equal(Zombie.FirstArmorType.Nothing, zombie.theFirstArmorType);
        Assert.Equal(chilled, zombie.HasBuff(EffectType.Cold));
        world.Host.Step();
        Assert.Equal(doorLeft, door.Exists());
    }

    [Fact]
    public void A_hit_smaller_than_an_armour_stays_in_it_and_without_armour_the_body_takes_all()
    {
        var armoured = Armoured(4f, 50, 30);
        // The door takes all 40 and keeps 10, so nothing reaches the bucket or the body.
        armoured.TakeDamage(DmgType.Normal, 40);
        Assert.Equal((10, 30, 270), (armoured.theSecondArmorHealth, armoured.theFirstArmorHealth, armoured.theHealth));

        var bare = MakeZombie(6f);
        bare.TakeDamage(DmgType.Explode, 100);
        Assert.Equal(170, bare.theHealth);
    }

    /// <summary>
    /// Body and cone together hold 270 + 100 = 370. The squash has to exceed that, so 371 kills at
    /// once and 370 does not.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(371, true)]
    [InlineData(370, false)]
    public void A_squash_that_beats_body_and_cone_kills_at_once(int damage, bool killedAtOnce)
    {
        var zombie = MakeZombie(type: ZombieType.ConeZombie);
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = 100;
        world.Host.Step();

        zombie.TakeDamage(DmgType.Squash, damage);

        if (killedAtOnce)
        {
            // Removed without touching a pool.
            Assert.Equal(ZombieStatus.Dying, zombie.theStatus);
            // Reason 2 is the death that removes the zombie without leaving it to lie dying; an
            // ordinary death, as in the other branch, has reason 0.
            Assert.Equal(2, zombie.dieReason);
            Assert.Equal(100, zombie.theFirstArmorHealth);
            world.Host.Step();
            Assert.False(zombie.Exists());
        }
        else
        {
            // The cone breaks and the body is left at 0; the zombie dies in its own next step.
            Assert.Equal(ZombieStatus.Default, zombie.theStatus);
            Assert.Null(zombie.theFirstArmor);
            Assert.Equal(0, zombie.theHealth);
            world.Host.Step();
            Assert.Equal(ZombieStatus.Dying, zombie.theStatus);
            Assert.Equal(0, zombie.dieReason);
        }
    }

    /// <summary>
    /// Each row holds a label for the failure message, a change made to the zombie, and the size of
    /// the hit. In the last row plain int arithmetic would wrap: -5 - 2147483647 falls below the
    /// smallest int and comes out as a large positive health.
    /// </summary>
    public static TheoryData<string, Action<Zombie>, int> InfiniteHits => new()
    {
        { "an infinite multiplier for the next big hit", z => z.hugeDamage = float.PositiveInfinity, 200 },
        { "a huge damage multiplier", z => z.takeDmgMultiplier = float.MaxValue, 100 },
        { "the largest hit with a multiplier", z => z.takeDmgMultiplier = 3f, int.MaxValue },
        { "the largest hit on a zombie already below zero", z => z.theHealth = -5, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(InfiniteHits))]
    public void Damage_beyond_whole_numbers_saturates_and_never_heals(string what, Action<Zombie> setUp, int hit)
    {
        var zombie = MakeZombie();
        setUp(zombie);

        // A product too large for an int must not turn negative, since a negative hit would add
        // health.
        Assert.True(zombie.GetDamage(hit, DmgType.Normal, false, PlantType.Nothing) > 0, what);
        // Asking for the damage used up a one-hit multiplier: set it again for the hit itself.
        setUp(zombie);
        zombie.TakeDamage(DmgType.Normal, hit);

        // Health stops at 0 however large the hit, even where it stood at -5 before.
        Assert.Equal(0, zombie.theHealth);
        world.Host.Step();
        Assert.Equal(ZombieStatus.Dying, zombie.theStatus);
    }

    /// <summary>
    /// Fractions are cut off, so 99.9 gives 99, and the result is at least 1, which also covers NaN
    /// and negative infinity. Values above the int range, such as 3e9, become int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(float.NaN, 1)]
    [InlineData(float.NegativeInfinity, 1)]
    [InlineData(0.4f, 1)]
    [InlineData(99.9f, 99)]
    public void A_scaled_hit_becomes_a_positive_whole_number(float scaled, int expected) =>
        Assert.Equal(expected, Zombie.ToDamage(scaled));

    /// <summary>
    /// A hit of 100 keeps 70 at difficulty 4 and 40 at difficulty 5, while difficulty 2 leaves it
    /// whole. Fixed damage and the Abyss level are both exempt at difficulty 5.
    /// </summary>
    [Theory]
    [InlineData(2, false, LevelType.Advanture, 100)]
    [InlineData(4, false, LevelType.Advanture, 70)]
    [InlineData(5, false, LevelType.Advanture, 40)]
    [InlineData(5, true, LevelType.Advanture, 100)]
    [InlineData(5, false, LevelType.AbyssLevel, 100)]
    public void Difficulty_softens_hits_that_are_not_fixed(int difficulty, bool fix, LevelType level, int dealt)
    {
        GameWorld.DifficultyIs(difficulty);
        GameWorld.LevelIs(level);
        var zombie = MakeZombie();

        zombie.TakeDamage(DmgType.Normal, 100, PlantType.Nothing, fix);

        Assert.Equal(270 - dealt, zombie.theHealth);
    }

    /// <summary>
    /// An armour of 100 halves a hit, so 200 becomes 100. Negative armour counts as none and does
    /// not make hits stronger.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(100f, 0.5f)]
    [InlineData(-50f, 1f)]
    public void The_armour_value_scales_hits(float armour, float factor)
    {
        var zombie = MakeZombie();
        zombie.theArmor = armour;
        Assert.Equal(factor, zombie.DamageMultiplier);
        Assert.Equal((int)(200 * factor), zombie.GetDamage(200, DmgType.Normal, false, PlantType.Nothing));
        // Fixed damage skips the armour, except on a hypnotised zombie.
        Assert.Equal(200, zombie.GetDamage(200, DmgType.Normal, true, PlantType.Nothing));
        zombie.isMindControlled = true;
        Assert.Equal((int)(200 * factor), zombie.GetDamage(200, DmgType.Normal, true, PlantType.Nothing));
    }

    /// <summary>
    /// Each bonus is remembered under its own key. A plain call replaces that bonus's share, so 20
    /// + 500 stays 520 after the second call, and 0 brings back 20. With add the share grows up to
    /// lim: 30 + 30 is capped at 50, giving 70.
    /// </summary>
    [Fact]
    public void A_bonus_set_twice_counts_once_and_setting_it_to_zero_takes_it_back()
    {
        var zombie = MakeZombie();
        zombie.theArmor = 20f;
        zombie.ModifyArmor(ArmorBonus.UltimateGargantuar, 500f);
        zombie.ModifyArmor(ArmorBonus.UltimateGargantuar, 500f);
        Assert.Equal(520f, zombie.theArmor);
        zombie.ModifyArmor(ArmorBonus.UltimateGargantuar, 0f);
        Assert.Equal(20f, zombie.theArmor);
        zombie.ModifyArmor(ArmorBonus.BucketPaper, 30f, add: true, lim: 50f);
        zombie.ModifyArmor(ArmorBonus.BucketPaper, 30f, add: true, lim: 50f);
        Assert.Equal(70f, zombie.theArmor);
    }

    [Fact]
    public void Hits_credited_to_a_plant_are_reported_and_announced()
    {
        var zombie = MakeZombie();
        var heard = new List<DamageInfo>();
        // The payload is copied inside the listener because it is read only after both hits, when
        // the event's own object may no longer hold the first.
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, data => heard.Add(((DamageInfo)data).Copy()));

        zombie.TakeDamage(DmgType.Normal, 60, PlantType.Peashooter);
        // Without a plant to credit, this hit is not announced, yet it still counts in the total
        // of 70 and in the two hits taken.
        zombie.TakeDamage(DmgType.Normal, 10);

        var info = Assert.Single(heard);
        Assert.Same(zombie, info.zombie);
        Assert.Equal((PlantType.Peashooter, 60), (info.thePlantType, info.damage));
        Assert.Equal(PlantType.Peashooter, board.damageReporter.maxDamageType);
        Assert.Equal(70f, board.boardStatistics.totalZombieDamage);
        Assert.Equal(2, zombie.takeDamageTimes);
        Assert.Equal(Zombie.HitFlashSeconds, zombie.flashTime);
    }

    [Fact]
    public void A_hit_announced_inside_a_listener_leaves_the_outer_hits_payload_as_it_was()
    {
        var first = MakeZombie(5f);
        var second = MakeZombie(6f);
        // The first listener answers the hit on the first zombie with a hit on the second; the one after it must
        // still hear the first hit, and every later hit is announced afresh.
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, data =>
        {
            // The check also ends the chain: the answering hit lands on the second zombie, so the
            // listener does not answer itself.
            if (((DamageInfo)data).zombie == first)
            {
                second.TakeDamage(DmgType.Normal, 7, PlantType.Cactus);
            }
        });
        var heard = new List<(Zombie zombie, PlantType kind, int damage)>();
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, data =>
        {
            var hit = (DamageInfo)data;
            heard.Add((hit.zombie, hit.thePlantType, hit.damage));
        });

        first.TakeDamage(DmgType.Normal, 60, PlantType.Peashooter);
        second.TakeDamage(DmgType.Normal, 5, PlantType.Melonpult);

        // The Cactus hit comes first because it is announced to both listeners while the first one
        // is still handling the Peashooter hit. The second listener then has to get the outer hit
        // with its own zombie, plant and damage.
        Assert.Equal([(second, PlantType.Cactus, 7), (first, PlantType.Peashooter, 60), (second, PlantType.Melonpult, 5)], heard);
    }

    // A body of 270: the arm falls below 180, the head below 90.
    [Theory]
    [InlineData(90, false, false)]
    [InlineData(91, true, false)]
    [InlineData(180, true, false)]
    [InlineData(181, true, true)]
    public void Limbs_fall_at_two_thirds_and_the_head_at_one_third(int damage, bool armLost, bool headLost)
    {
        // Both limits are strict: 90 damage leaves 180 and the arm stays, 91 leaves 179 and it
        // falls. In the same way 180 leaves 90 and the head stays, while 181 leaves 89.
        var zombie = MakeZombie();
        var hand = zombie.transform.FindDeep("Zombie_outerarm_hand")!.gameObject;
        var head = zombie.transform.FindDeep("Zombie_head")!.gameObject;
        // The falling pieces are looked up before the hit, because on falling they move from the
        // zombie to the board and a search under the zombie would no longer find them.
        var fallingArm = zombie.transform.FindDeep("LoseArm")!;
        var fallingHead = zombie.transform.FindDeep("LoseHead")!;

        zombie.TakeDamage(DmgType.Normal, damage);
        world.Host.Step();

        Assert.Equal(armLost, zombie.loseHand);
        Assert.Equal(!armLost, hand.Exists());
        Assert.Equal(armLost, fallingArm.gameObject.activeSelf);
        Assert.Equal(armLost, fallingArm.parent == board.transform);
        Assert.Equal(headLost, zombie.beforeDying);
        Assert.Equal(!headLost, head.Exists());
        Assert.Equal(headLost, fallingHead.gameObject.activeSelf);
        Assert.Equal(headLost, fallingHead.parent == board.transform);
        // A headless zombie no longer counts as Alive, although its object is still there.
        Assert.Equal(headLost, !zombie.Alive);
    }

    [Fact]
    public void A_held_door_keeps_the_arm_on_and_falls_with_the_head()
    {
        var zombie = MakeZombie(type: ZombieType.DoorZombie);

        // Shieldless damage passes the door and leaves the body at 70, below both limits. The arm
        // stays because it holds the door, and the door goes with the head, not through damage of
        // its own.
        zombie.TakeDamage(DmgType.Shieldless, 200);

        Assert.False(zombie.loseHand);
        Assert.True(zombie.beforeDying);
        Assert.Null(zombie.theSecondArmor);
        Assert.Equal(0, zombie.theSecondArmorHealth);
    }

    /// <summary>
    /// The drain matches one point per 270 of full health, cut to a whole number but at least 1:
    /// 269 gives 1 and 2700 gives 10, so three steps take 60 down to 30.
    /// </summary>
    [Theory]
    [InlineData(269, 1)]
    [InlineData(270, 1)]
    [InlineData(2700, 10)]
    public void A_headless_zombie_drains_by_its_size_every_physics_step(int maxHealth, int perStep)
    {
        var zombie = MakeZombie();
        world.Host.Step();
        zombie.theMaxHealth = maxHealth;
        zombie.theHealth = 60;
        // Set by hand to put the zombie in the headless state without a hit, so only the drain
        // changes its health.
        zombie.beforeDying = true;

        world.Host.Step(3);

        Assert.Equal(60 - 3 * perStep, zombie.theHealth);
    }
}
