namespace Lawnguard.Tests.Plants.Attack.Throwers;

/// <summary>
/// Two cabbage fusions made by dropping a card on a day lawn in play: the ice cabbage's spell, cast by its own hit
/// on a zombie frozen solid, and the squash cabbage's chain of little squashes, each drawn from its template and
/// striking half as hard as the one before.
/// </summary>
public sealed class IceAndSquashCabbageTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(1375, 1);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    public IceAndSquashCabbageTests()
    {
        world.RecordShots();
    }

    [Fact]
    public void A_hit_on_a_zombie_frozen_solid_casts_the_spell_of_a_fifth_of_a_second_for_three_seconds_then_a_rest()
    {
        world.Board.SetFlags(f => f with { isChess = true });
        var cabbage = Assert.IsType<IceCabbage>(world.MakeByCard(PlantType.IceCabbage, 1, Row));
        float interval = cabbage.thePlantAttackInterval;
        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(7));
        world.Run(1f);
        Assert.Equal(PlantStatus.Defalut, cabbage.theStatus);

        world.RunUntil(() => cabbage.theStatus == PlantStatus.Raised, 60f, "the spell");
        Assert.Equal(0f, zombie.freezeSpeed);
        float cast = Time.time;
        world.Run(IceCabbage.SpellSeconds);
        int spellShots = world.ShotTimes(cabbage).Count(t => t > cast);
        Assert.InRange(spellShots, 8, 16);
        world.Run(0.2f);
        Assert.Equal(interval, cabbage.thePlantAttackInterval);
        // The rest: still under the spell's status, so a frozen hit now casts nothing.
        Assert.Equal(PlantStatus.Raised, cabbage.theStatus);
        world.Run(IceCabbage.CoolOffSeconds);
        Assert.Equal(PlantStatus.Defalut, cabbage.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_squash_cabbage_shot_strikes_three_times_from_the_little_squash_template_at_full_half_and_quarter_damage()
    {
        var pult = world.MakeByCard(PlantType.CabbageSquash, 1, Row);
        var strikes = new List<int>();
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, data =>
        {
            if (data is DamageInfo { thePlantType: PlantType.CabbageSquash } hit)
            {
                strikes.Add(hit.damage);
            }
        }, true);
        // The aimed zombie, and one where each smaller throw comes down, about 1.7 further on.
        float x = Mouse.GetBoxXFromColumn(5);
        foreach (float at in new[] { x, x + 1.7f, x + 3.4f })
        {
            world.Tough(Row, at);
        }
        // Each squash as first seen: its generation, whether it was drawn from its template (a body, a throw point),
        // and the speed its clip runs at.
        var squashes = new List<LittleCabbageSquash>();
        var seen = new List<(int small, bool drawn, float speed)>();
        world.RunUntil(() =>
        {
            foreach (var s in world.Board.GetComponentsInChildren<LittleCabbageSquash>())
            {
                if (s.Exists() && !squashes.Contains(s))
                {
                    squashes.Add(s);
                    seen.Add((s.small, s.transform.Find("Body") != null && s.shoot != null, s.anim?.GetFloat(LittleCabbageSquash.SpeedParameter) ?? 0f));
                }
            }
            return strikes.Count >= 3;
        }, 20f, "three strikes");

        int d = pult.attackDamage;
        Assert.Equal(new[] { d, d / 2, d / 2 / 2 }, strikes.Take(3));
        Assert.Equal(new[] { 0, 1 }, seen.Take(2).Select(s => s.small));
        Assert.All(seen, s =>
        {
            Assert.True(s.drawn);
            Assert.InRange(s.speed, 0.95f, 1.05f);
        });
        // The third only crushes: no fourth throw follows.
        world.Run(2f);
        Assert.DoesNotContain(world.BulletsOf(BulletType.Bullet_squashCabbage), b => b is Bullet_squashCabbage { small: > LittleCabbageSquash.LastGeneration });
        Assert.Empty(world.Log.Errors);
    }
}
