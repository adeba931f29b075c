/*
 * Checks how gargantuars of several kinds look, which spells take hold of them, and how the iron
 * ones lose their helmet and die. Tests place giants on a GameWorld, damage them or cast spells
 * straight on them, and then read either their fields or the objects in their transform tree. A
 * weapon shows its state in one of two ways, by its own SpriteRenderer or by one active child, and
 * the weapon tests check that just one of these is on. GiantRules lays two debuffs over the
 * board's rules for the test of the cursed giant.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The armed and iron gargantuars made by the factory on a level board.</summary>
public sealed class GargantuarKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Answers yes to the two giant debuffs and passes any other on to the layer below, so the
    /// remaining rules of the board stay as they were.
    /// </summary>
    sealed class GiantRules(Board board, BoardRules below) : BoardRules(board, below), ITravelRecord
    {
        public bool HasDebuff(TravelDebuff debuff) =>
            debuff is TravelDebuff.特种巨人1 or TravelDebuff.特种巨人2 || Below!.Travel.HasDebuff(debuff);
    }

    /// <summary>
    /// The second number is the child that must be showing, with -1 for none. Losses of 0.2, 0.45
    /// and 0.8 leave 80, 55 and 20 percent of the health, one value in each third.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -1)]
    [InlineData(0.45f, 0)]
    [InlineData(0.8f, 1)]
    public void A_super_gargantuars_weapon_wears_with_its_body(float lost, int shownBeneath)
    {
        var giant = world.Zombie(2, X(8), still: true, ZombieType.SuperGargantuar);
        world.Step();
        giant.TakeDamage(DmgType.Normal, (int)(lost * giant.theMaxHealth), PlantType.Nothing, true);
        world.Step();
        var weapon = giant.transform.Find(Gargantuar.WeaponPath)!;
        // The weapon's own picture must be on just when no child is, and the loop then rules out a
        // wrong child or both children at once.
        Assert.Equal(shownBeneath < 0, weapon.GetComponent<SpriteRenderer>()!.enabled);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(i == shownBeneath, weapon.GetChild(i).gameObject.activeSelf);
        }
    }

    [Fact]
    public void An_armed_gargantuar_wears_a_helmet_coloured_by_its_look_as_its_head_is()
    {
        var giant = (ArmedGargantuar)world.Zombie(2, X(8), still: true, ZombieType.ArmedGargantuar);
        world.Step();
        var helmet = giant.transform.Find(ArmedGargantuar.HelmetPath)?.GetComponent<SpriteRenderer>();
        Assert.True(helmet != null && helmet.sprite != null && helmet.enabled, "no helmet on the armed gargantuar");
        // The object found by its path must be the very one held in the field, or colouring the
        // field would not change what is drawn.
        Assert.Same(helmet, giant.helmet);
        Assert.True(helmet.gameObject.activeInHierarchy);
        // Head and helmet both left white would satisfy the equality below, so white is ruled out
        // first.
        Assert.NotEqual(Color.white, helmet.color);
        Assert.Equal(giant.head!.color, helmet.color);
    }

    [Theory]
    [InlineData(ArmedGargantuar.EyeType.Red, EffectType.Jala)]
    [InlineData(ArmedGargantuar.EyeType.Blue, EffectType.Freeze)]
    [InlineData(ArmedGargantuar.EyeType.Green, EffectType.Poison)]
    [InlineData(ArmedGargantuar.EyeType.Yellow, EffectType.Butter)]
    public void Each_armed_look_shrugs_off_its_own_spell_and_takes_the_others(ArmedGargantuar.EyeType look, EffectType own)
    {
        var giant = (ArmedGargantuar)world.Zombie(2, X(8), still: true, ZombieType.ArmedGargantuar);
        world.Step();
        // The look is set by hand after the first step, so the case does not depend on the one the
        // giant was made with.
        giant.eyeType = look;
        var spells = new (EffectType effect, Action cast)[]
        {
            (EffectType.Jala, giant.SetJalaed), (EffectType.Freeze, () => giant.SetFreeze(4f, 1)),
            (EffectType.Poison, () => giant.SetPoison(4f)), (EffectType.Butter, () => giant.Buttered(4f, true)),
        };

        // One spell at a time: some put out others.
        foreach (var (effect, cast) in spells)
        {
            cast();
            // Each case tries all four spells. For the red look Jala must not stick, while Freeze,
            // Poison and Butter must.
            Assert.Equal(effect != own, giant.HasBuff(effect));
            giant.RemoveBuff(effect);
        }
    }

    [Fact]
    public void Under_the_giants_curses_an_armed_gargantuar_has_every_strength_and_immunity_and_never_throws()
    {
        // The rules go in before either giant is made, so the debuffs already hold when the giants
        // are set up.
        world.Board.AddRules((b, below) => new GiantRules(b, below));
        var plain = world.Zombie(1, X(9), kind: ZombieType.ArmedGargantuar);
        var giant = (ArmedGargantuar)world.Zombie(2, X(9), kind: ZombieType.ArmedGargantuar);
        world.Step();

        Assert.True(giant.full1 && giant.full2);
        Assert.True(giant.theArmor >= 200f);
        giant.SetFreeze(4f, 1);
        giant.SetPoison(4f);
        // An ordinary look shrugs off just one spell, as the test above shows. Refusing both of
        // these means the immunity no longer hangs on the look.
        Assert.False(giant.HasBuff(EffectType.Freeze) || giant.HasBuff(EffectType.Poison));

        // The hit is meant to go past the half mark at which a plain gargantuar right of x 3
        // throws its imp. Still having Gargantuar_withImp two seconds later shows that no throw
        // began.
        giant.TakeDamage(DmgType.Normal, (int)(giant.theMaxHealth * 0.6f), PlantType.Nothing, true);
        world.Run(2f);
        Assert.Equal(ZombieStatus.Gargantuar_withImp, giant.theStatus);
        Assert.Empty(world.Log.Errors);
        Assert.NotNull(plain);
    }

    [Theory]
    [InlineData(ZombieType.IronGargantuar, Lawnguard.Zombie.UniqueItemType.IronHead)]
    [InlineData(ZombieType.IronRedGargantuar, Lawnguard.Zombie.UniqueItemType.RedIronHead)]
    public void An_iron_gargantuar_rolls_over_plants_shrugs_off_spells_loses_its_helmet_at_a_third_and_explodes_when_it_dies(
        ZombieType kind, Lawnguard.Zombie.UniqueItemType helmetType)
    {
        // The blast is checked at the end through Played and Showing, so the sound and the
        // particle table are prepared before anything can explode.
        world.Sounds(SoundType.Explosion);
        world.ParticleTable();
        var pea = world.Plant(PlantType.Peashooter, 6, 3);
        var giant = Assert.IsType<IronGargantuar>(world.Zombie(3, X(7) + 0.2f, kind: kind));
        world.Step();
        Assert.Equal(helmetType, giant.theUniqueItemType);
        // The reference is taken now because the helmet's own end is checked after the giant has
        // dropped it.
        var helmet = giant.theUniqueItems[0];
        giant.TakeDamage(DmgType.Ice, 10);
        giant.SetFreeze(4f, 1);
        giant.SetPoison(4f);
        giant.Buttered(4f, true);
        giant.Garliced(false, false);
        giant.SetJalaed();
        // HasBuff is passed as the test for each effect, so one hit among the five fails it.
        // Garlic has no entry in the list and is judged by the row instead, which must still be 3.
        Assert.DoesNotContain(new[] { EffectType.Cold, EffectType.Freeze, EffectType.Poison, EffectType.Butter, EffectType.Jala }, giant.HasBuff);
        Assert.Equal(3, giant.theZombieRow);

        world.RunUntil(() => !pea.Exists(), 20f, "the iron gargantuar rolls over the peashooter");
        // The plant is gone while isAttacking is off, which tells rolling over it from an ordinary
        // attack.
        Assert.False(giant.isAttacking);

        // This leaves ten points less than a third: with a maximum of 3000 and any current health,
        // 990 remain, just under the 1000 at which the helmet goes.
        giant.TakeDamage(DmgType.Normal, giant.theHealth - giant.theMaxHealth / 3 + 10, PlantType.Nothing, true);
        world.Step();
        Assert.False(helmet.Exists());
        Assert.Equal(Lawnguard.Zombie.UniqueItemType.Nothing, giant.theUniqueItemType);

        giant.TakeDamage(DmgType.Normal, giant.theHealth + 10, PlantType.Nothing, true);
        // Death takes time to play out, so the blast is looked for only once the giant has ceased
        // to exist.
        world.RunUntil(() => !giant.Exists(), 5f, "the iron gargantuar's death ends");
        Assert.True(GameWorld.Played(SoundType.Explosion));
        Assert.True(GameWorld.Showing(ParticleType.MachineExplodeBrown), "no blast where the iron gargantuar fell");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(ZombieType.Gargantuar)]
    [InlineData(ZombieType.RedGargantuar)]
    [InlineData(ZombieType.YellowGargantuar)]
    public void A_giant_is_made_holding_one_of_its_three_weapons_drawn_at_random(ZombieType kind)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 15; i++)
        {
            // Fifteen giants are spread over the five rows, three to a row, each 0.1 further right
            // than the one before.
            var giant = world.Zombie(i % 5, X(8) + 0.1f * i, still: true, kind: kind);
            var weapon = giant.transform.FindDeep("Zombie_weapon");
            Assert.True(weapon != null, $"{kind}: no weapon in its hand");
            var own = weapon.GetComponent<SpriteRenderer>()!;
            Assert.NotNull(own.sprite);
            var shown = Enumerable.Range(0, weapon.childCount).Where(c => weapon.GetChild(c).gameObject.activeSelf).ToList();
            // Active children and the weapon's own picture are added up and must come to exactly
            // one, so an empty hand fails as well as two weapons at once.
            Assert.True(shown.Count + (own.enabled ? 1 : 0) == 1, $"{kind}: {shown.Count} other weapons shown beside its own {own.enabled}");
            // The weapon's own picture is noted as 2, next to 0 and 1 for the children. Reading
            // shown[0] cannot fail here, because the check above leaves one active child whenever
            // the own picture is off.
            seen.Add(own.enabled ? 2 : shown[0]);
        }
        // A HashSet promises no order, so the numbers are sorted before they are compared.
        Assert.Equal(new[] { 0, 1, 2 }, seen.Order());
        Assert.Empty(world.Log.Errors);
    }
}
