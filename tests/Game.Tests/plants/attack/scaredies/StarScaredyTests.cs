namespace Lawnguard.Tests.Plants.Attack.Scaredies;

/// <summary>
/// The star scaredy-shroom made by dropping a card on a night lawn in play: a zombie on one of its star lines sends
/// it into hiding, and its stars keep coming there through its shot trigger and crouched clip; with the line clear
/// it stands and fires its standing volley, target or not.
/// </summary>
public sealed class StarScaredyTests : IDisposable
{
    readonly GameWorld world = GameWorld.CardsInPlay(1201, 12);

    public void Dispose() => world.Dispose();

    const int Column = 2, Row = 2;

    [Fact]
    public void It_hides_from_a_zombie_on_its_star_line_and_fires_its_stars_from_hiding_through_its_clip()
    {
        var plant = Assert.IsType<StarScaredyShroom>(world.MakeByCard(PlantType.ScaredyStar, Column, Row));
        // Behind it in its row, on the star line that points back.
        var zombie = world.Tough(Row, Mouse.GetBoxXFromColumn(0));
        var states = new HashSet<string>();
        int stars = 0;
        var seen = new HashSet<Bullet>();
        bool Watch(string name)
        {
            var state = plant.anim!.GetCurrentAnimatorStateInfo(0);
            foreach (var s in new[] { "idle", "shoot", "hide", "hidden", "hiddenShoot" })
            {
                if (state.IsName(s))
                {
                    states.Add(s);
                }
            }
            foreach (var b in world.Bullets.Where(b => b.fromType == PlantType.ScaredyStar && b.theBulletType == BulletType.Bullet_star))
            {
                if (seen.Add(b))
                {
                    stars++;
                }
            }
            return states.Contains(name);
        }

        world.RunUntil(() => plant.anim!.GetBool("NearZombie") && Watch("hidden"), 5f, "hiding");
        int before = stars, health = zombie.theHealth;
        // Three intervals of hiding, every frame watched.
        world.StepUntil(() => Watch("hiddenShoot") && false, 3f * plant.thePlantAttackInterval + 1f);
        Assert.Contains("hiddenShoot", states);
        Assert.DoesNotContain("shoot", states);
        Assert.True(stars > before, "stars from hiding");
        Assert.True(zombie.theHealth < health, "the stars hit");

        // The line clear, it stands and fires with no target.
        GameWorld.Remove(new[] { zombie });
        states.Clear();
        world.RunUntil(() => Watch("shoot"), 3f * plant.thePlantAttackInterval + 2f, "a standing volley");
        Assert.False(plant.anim!.GetBool("NearZombie"));
        Assert.Empty(world.Log.Errors);
    }
}
