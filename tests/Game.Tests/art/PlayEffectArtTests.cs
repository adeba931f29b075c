/*
 * Tests effect objects first as bare templates and then in a running level. The template cases
 * load each path and check the components that object needs; the others enter a level through the
 * GameWorld helper, trigger an effect, advance time and look at what is shown. Several follow one
 * object through its whole life, because ice blocks, portal glows and fire lines are reused and
 * must look new when they return. WearsBlockAsNew and Shown hold the shared rules for the ice
 * block.
 */
namespace Lawnguard.Tests.Art;

/// <summary>
/// The small things play puts on the lawn by path (ice block, kelp, fire line, vase hammer, water, the jack-in-the-box
/// bomb, the lantern beam, the star badge, the nut chomper's cracks) load after the boot with what their callers use,
/// and show on a pool level in play.
/// </summary>
public sealed class PlayEffectArtTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no case sees another's world, and Dispose
    /// tears it down afterwards.
    /// </summary>
    readonly GameWorld world = new GameWorld(2417).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Searches the object and its children, inactive ones included, so a part that starts hidden
    /// still counts. The path goes into the message because many templates share this check.
    /// </summary>
    static T Need<T>(GameObject go, string path) where T : Component
    {
        var found = go.GetComponentInChildren<T>(true);
        Assert.True(found != null, $"{path}: no {typeof(T).Name}");
        return found!;
    }

    /// <summary>
    /// Animator states and parameters are looked up by the hash of their name, computed once here.
    /// </summary>
    static readonly int s_idle = Animator.StringToHash("idle"), s_fade = Animator.StringToHash("fade");

    // What each caller reads of the object it places.
    public static TheoryData<string> Templates => new()
    {
        FreezeEffect.IceTrapPath, KelpEffect.WaterKelpPath, KelpEffect.LandKelpPath, BoardAction.FireLinePath, ScaryPot.HammerPath,
        PlayEffectArt.WaterSplashPath, WaterSpray.TemplatePath, JackboxBomb.TemplatePath, LaserBullet.TemplatePath, Plant.CheatIconPath,
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void Each_template_loads_with_the_parts_its_caller_uses(string path)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        Assert.True(template != null, $"nothing answers {path}");
        var go = EngineObject.Instantiate(template!);
        switch (path)
        {
            case BoardAction.FireLinePath:
                Need<FireLine>(go, path);
                // The flames are the direct children of the line, and there must be at least 20 of
                // them to span the row.
                Assert.True(go.transform.childCount >= 20, $"{path}: {go.transform.childCount} flames do not cross the lawn");
                for (int i = 0; i < go.transform.childCount; i++)
                {
                    var animator = go.transform.GetChild(i).GetComponent<Animator>();
                    // Each flame needs an idle state on layer 0 to burn and a fade parameter to go
                    // out; one flame without them would fail with its index in the message.
                    Assert.True(animator != null && animator.HasState(0, s_idle) && animator.HasParameter(s_fade), $"{path}: flame {i} cannot burn and fade");
                    Need<SpriteRenderer>(go.transform.GetChild(i).gameObject, path);
                }
                break;
            case LaserBullet.TemplatePath:
                // The component's own field must point at the renderer on the same object, so
                // having both parts without the link between them is not enough.
                Assert.Same(go.GetComponent<LineRenderer>(), Need<LaserBullet>(go, path).lineRenderer);
                break;
            case PlayEffectArt.WaterSplashPath:
                // GetComponent looks only at the root, so the sorting group has to sit there and
                // not on a child.
                Assert.NotNull(go.GetComponent<SortingGroup>());
                Need<WaterSplashCtrl>(go, path);
                Need<SpriteRenderer>(go, path);
                break;
            case WaterSpray.TemplatePath:
                Assert.NotNull(go.GetComponent<SortingGroup>());
                Need<SpriteRenderer>(go, path);
                break;
            case JackboxBomb.TemplatePath:
                Need<JackboxBomb>(go, path);
                Need<SpriteRenderer>(go, path);
                break;
            default:
                // Covers the ice block, both kelps, the hammer and the cheat icon. Unlike the
                // cases above, these must already have a sprite when they are instantiated.
                Assert.NotNull(Need<SpriteRenderer>(go, path).sprite);
                break;
        }
        Assert.DoesNotContain(world.Log.Warnings, w => w.Contains("template", StringComparison.Ordinal));
    }

    [Fact]
    public void The_nut_chomper_swaps_in_its_own_cracked_shell_by_thirds_of_its_health()
    {
        // The order matters: indexes 2 and 3 are the two head sprites the damage checks below
        // compare with.
        var paths = new[] { NutChomper.Cracked1Back, NutChomper.Cracked2Back, NutChomper.Cracked1Head, NutChomper.Cracked2Head };
        var sprites = paths.Select(p => Resources.Load<Sprite>(p)).ToList();
        Assert.All(sprites.Zip(paths), s => Assert.True(s.First != null, $"{s.Second}: no sprite"));
        // Four different objects are required, so a back and a head, or two stages, cannot share
        // one sprite.
        Assert.Equal(4, sprites.Distinct().Count());

        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        var chomper = (NutChomper)world.MakeAsPlayer(PlantType.NutChomper, 3, 2);
        world.Step();
        var head = chomper.transform.Find("Body/Neck/Head")!.GetComponent<SpriteRenderer>()!;
        // Half the health lies between one third and two thirds. With a maximum of 300, a full
        // chomper drops to 150, below 200 but above 100, which is the first cracked stage.
        chomper.TakeDamage(chomper.thePlantMaxHealth / 2);
        // Compared by reference: the head must show the very sprite object that loading the path
        // returned.
        Assert.Same(sprites[2], head.sprite);
        // Takes whatever is left down to a fifth of the maximum. In the same example, 150 minus 60
        // is 90 damage, which leaves 60, below the last third at 100.
        chomper.TakeDamage(chomper.thePlantHealth - chomper.thePlantMaxHealth / 5);
        Assert.Same(sprites[3], head.sprite);
    }

    /// <summary>
    /// Brings the world to a playing pool level, with one step already run. The tests below call it
    /// before they place anything; there, row 1 serves as ground and row 2 as water.
    /// </summary>
    void EnterPool()
    {
        world.Enter(LevelType.Advanture, 20);
        world.Quiet().Play();
        world.Step();
    }

    [Fact]
    public void A_frozen_zombie_stands_in_its_ice_block_until_the_ice_thaws()
    {
        EnterPool();
        var zombie = world.Tough(1, 2f);
        world.Step();
        // The freeze comes from a real plant in the zombie's row instead of a direct SetFreeze
        // call, so the whole way from the plant to the ice block is covered.
        world.MakeAsPlayer(PlantType.IceShroom, 2, 1);

        world.StepUntil(() => zombie.HasBuff(EffectType.Freeze), 4f);
        Assert.True(zombie.TryGetEffect<FreezeEffect>(EffectType.Freeze, out var freeze), "not frozen");
        // The block is remembered now because the effect can no longer be fetched from the zombie
        // once it has thawed.
        var ice = freeze.iceTrap;
        Assert.True(ice.Exists() && ice!.activeInHierarchy, "no ice block");
        Assert.Same(zombie.transform, ice.transform.parent);
        var block = ice.GetComponentInChildren<SpriteRenderer>()!;
        Assert.Same(PlayEffectArt.IceTrapSprite, block.sprite);
        Assert.Equal(138, block.sortingOrder);

        world.StepUntil(() => !zombie.HasBuff(EffectType.Freeze), 20f);
        Assert.False(zombie.HasBuff(EffectType.Freeze), "never thawed");
        world.Step();
        // Either outcome is accepted, a destroyed block or one that is merely switched off. The
        // next check also rules out another visible block on the zombie.
        Assert.False(ice.Exists() && ice.activeInHierarchy, "the ice stayed after the thaw");
        Assert.DoesNotContain(zombie.GetComponentsInChildren<SpriteRenderer>(true), Shown);
        Assert.DoesNotContain(world.Log.Warnings, w => w.Contains("template", StringComparison.Ordinal));
    }

    // The zombie wears the block at its foot, shown alone with the looks a new block has, whatever was done to it.
    static void WearsBlockAsNew(Zombie zombie, GameObject block, Vector3 scale, Color color, string layer)
    {
        Assert.Same(zombie.transform, block.transform.parent);
        // The foot is the axis when the zombie has one, otherwise its own position.
        var foot = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
        Assert.True(Vector3.Distance(foot, block.transform.position) < 1e-4f, "the block is not at the foot");
        Assert.Equal(scale, block.transform.localScale);
        // Single demands exactly one visible block and returns it, so an old block left showing
        // beside the new one fails here.
        var shown = Assert.Single(zombie.GetComponentsInChildren<SpriteRenderer>(true), Shown);
        Assert.Equal((color, layer, 138), (shown.color, shown.sortingLayerName, shown.sortingOrder));
    }

    // An ice block a player sees on the zombie: drawn, on a shown object.
    static bool Shown(SpriteRenderer r) =>
        r.sprite == PlayEffectArt.IceTrapSprite && r.enabled && r.gameObject.activeInHierarchy;

    [Fact]
    public void A_zombie_frozen_again_wears_a_block_that_looks_new_at_its_new_foot_and_thaws_again()
    {
        EnterPool();
        var zombie = world.Tough(1, 2f);
        world.Step();
        // Counted before the first freeze, as the baseline for the check at the end that blocks do
        // not pile up.
        var looks = zombie.GetComponentsInChildren<SpriteRenderer>(true).Length;

        zombie.SetFreeze(0.5f, 0);
        Assert.True(zombie.TryGetEffect<FreezeEffect>(EffectType.Freeze, out var first), "not frozen");
        var ice = first.iceTrap!;
        var block = ice.GetComponentInChildren<SpriteRenderer>()!;
        // The looks are noted while the block is untouched; they are the standard that the second
        // block is measured against.
        var (color, layer, scale) = (block.color, block.sortingLayerName, ice.transform.localScale);
        // What the frozen time may do to the block: a tint, another order and layer, a squash, a hidden sprite.
        block.color = new Color(1f, 0f, 0f, 0.2f);
        block.sortingOrder = 3;
        block.sortingLayerName = "particle9";
        block.enabled = false;
        ice.transform.localScale = new Vector3(2f, 0.5f, 1f);
        world.StepUntil(() => !zombie.HasBuff(EffectType.Freeze), 3f);
        Assert.False(zombie.HasBuff(EffectType.Freeze), "never thawed");
        Assert.DoesNotContain(zombie.GetComponentsInChildren<SpriteRenderer>(true), Shown);

        // Moving the zombie makes sure the second block is placed at the current foot and does not
        // merely reappear where the first one stood.
        zombie.transform.position += new Vector3(-1.5f, 0f, 0f);
        zombie.RemoveBuff(EffectType.Cold);
        zombie.SetFreeze(0.5f, 0);
        Assert.True(zombie.TryGetEffect<FreezeEffect>(EffectType.Freeze, out var second), "not frozen again");
        var again = second.iceTrap!;
        Assert.True(again.Exists() && again.activeInHierarchy, "no ice block the second time");
        WearsBlockAsNew(zombie, again, scale, color, layer);
        // The second freeze must start with clean state as well: its own duration, its first flag
        // set, and the zombie's speed factor at 0 until the thaw brings it back to 1.
        Assert.Equal(0.5f, second.duration);
        Assert.True(second.first);
        Assert.Equal(0f, zombie.freezeSpeed);

        world.StepUntil(() => !zombie.HasBuff(EffectType.Freeze), 3f);
        Assert.False(zombie.HasBuff(EffectType.Freeze), "never thawed the second time");
        Assert.Equal(1f, zombie.freezeSpeed);
        Assert.DoesNotContain(zombie.GetComponentsInChildren<SpriteRenderer>(true), Shown);
        // One extra renderer is allowed, since a hidden block may stay on the zombie for the next
        // freeze.
        Assert.True(zombie.GetComponentsInChildren<SpriteRenderer>(true).Length <= looks + 1, "a block piles up per freeze");
    }

    [Theory]
    // how the first wearer goes: killed (it lies dying), taken off at once, replaced
    [InlineData("killed")]
    [InlineData("taken off")]
    [InlineData("replaced")]
    public void The_ice_block_and_portal_glow_of_a_zombie_that_went_come_back_on_a_later_zombie_as_new_ones(string goes)
    {
        EnterPool();
        // Supplies a bare glow only when the slot is empty, so the portal effect has something to
        // place; a template that is already there is kept.
        GameAPP.particlePrefab[PortalEffect.GlowSlot] ??= new ObjectTemplate("PortalGlow", () => new GameObject("PortalGlow"));
        var first = world.Tough(1, 2f);
        world.Step();
        first.SetFreeze(0.5f, 0);
        Assert.True(first.TryGetEffect<FreezeEffect>(EffectType.Freeze, out var freeze), "not frozen");
        var ice = freeze.iceTrap!;
        // Noted before the block is tinted and squashed below, so the later comparison is with its
        // unspoiled looks.
        var (scale, color, layer) = (ice.transform.localScale, ice.GetComponentInChildren<SpriteRenderer>()!.color,
            ice.GetComponentInChildren<SpriteRenderer>()!.sortingLayerName);
        ice.GetComponentInChildren<SpriteRenderer>()!.color = new Color(1f, 0f, 0f, 0.2f);
        ice.transform.localScale = new Vector3(2f, 0.5f, 1f);
        world.StepUntil(() => !first.HasBuff(EffectType.Freeze), 3f);
        first.RemoveBuff(EffectType.Cold);
        // The portal hold follows once the freeze is over, so this zombie has worn both objects,
        // one after the other, before it goes.
        EffectManager.SetEffect(first, EffectType.Portal, 0.3f, 0f);
        Assert.True(first.TryGetEffect<PortalEffect>(EffectType.Portal, out var hold), "not held");
        var glow = hold.portalGlow!;
        world.StepUntil(() => !first.HasBuff(EffectType.Portal), 2f);
        Assert.False(first.HasBuff(EffectType.Portal), "never released");
        switch (goes)
        {
            case "killed":
                first.Die();
                break;
            case "taken off":
                first.Die(2);
                break;
            default:
                first.Replace();
                break;
        }
        // Six seconds leave time for the slowest way out, a killed zombie that lies dying before
        // it is removed.
        world.Host.RunFor(6f);
        // Exists must answer false for both while nobody wears them, even though the same objects
        // come back below.
        Assert.False(ice.Exists() || glow.Exists(), "what the zombie wore outlived it");

        var next = world.Tough(1, 3.5f);
        world.Step();
        next.SetFreeze(0.5f, 0);
        Assert.True(next.TryGetEffect<FreezeEffect>(EffectType.Freeze, out var again), "not frozen");
        // The same block object returns on the new zombie, so anything changed on it by the first
        // wearer has to be undone before it is shown.
        Assert.Same(ice, again.iceTrap);
        WearsBlockAsNew(next, ice, scale, color, layer);
        world.StepUntil(() => !next.HasBuff(EffectType.Freeze), 3f);
        next.RemoveBuff(EffectType.Cold);

        EffectManager.SetEffect(next, EffectType.Portal, 0.3f, 0f);
        Assert.True(next.TryGetEffect<PortalEffect>(EffectType.Portal, out var second), "not held");
        Assert.Same(glow, second.portalGlow);
        Assert.True(glow.activeInHierarchy, "the glow does not show");
        Assert.Same(next.transform, glow.transform.parent);
        // Catches errors that were only logged while the objects changed wearers.
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(PlantType.CaltropKelp_water, 2, ZombieType.ZombieDuck, true)]
    [InlineData(PlantType.CaltropKelp_land, 1, ZombieType.NormalZombie, false)]
    public void A_kelp_held_zombie_shows_the_kelp_of_its_ground(PlantType kind, int row, ZombieType zombieKind, bool water)
    {
        EnterPool();
        var kelp = world.MakeAsPlayer(kind, 5, row);
        world.Step();
        // The zombie is placed at the kelp's own x, so it is within reach from the start and need
        // not walk there.
        var zombie = world.Tough(row, kelp.transform.position.X, kind: zombieKind);
        world.Step(2);

        world.StepUntil(() => zombie.HasBuff(EffectType.Kelp), 6f);
        Assert.True(zombie.TryGetEffect<KelpEffect>(EffectType.Kelp, out var held), "not held");
        Assert.True(held.kelp.Exists() && held.kelp!.activeInHierarchy, "no kelp shown");
        var strands = held.kelp.GetComponentInChildren<SpriteRenderer>()!;
        // Ground and water kelp have separate sprites, and the flag from the case data says which
        // one must be shown.
        Assert.Same(PlayEffectArt.KelpSprite(water), strands.sprite);
        // One above the ice block's 138, so kelp is drawn over ice when both are on the same
        // sorting layer.
        Assert.Equal(139, strands.sortingOrder);
        Assert.DoesNotContain(world.Log.Warnings, w => w.Contains("template", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fire_line_burns_across_the_row_fades_from_the_left_and_goes_out()
    {
        EnterPool();
        world.Board.boardAction.CreateFireLineVision(1);
        var line = world.Board.fireLineArray[1]!;
        world.Step();
        var flames = line.fireArray;
        Assert.True(flames.Count >= 20);
        Assert.True(flames[^1].transform.position.X > 6f, "the flames stop short of the lawn's end");
        // The vertical scale of a flame's sprite tells how strongly it burns: near 0 it is out.
        float Height(GameObject flame) => flame.transform.Find("Sprite")!.localScale.Y;

        // After one second the first flame must be nearly gone while the last still stands above
        // half height, which shows that the fading runs from left to right.
        world.Host.RunFor(1f);
        Assert.True(Height(flames[0]) < 0.05f, "the first flame still burns after 1 s");
        Assert.True(Height(flames[^1]) > 0.5f, "the last flame went out too soon");

        world.Host.RunFor(3.2f);
        // The line is switched off and not destroyed, which is what allows the restart below to
        // use it again.
        Assert.False(line.gameObject.activeSelf);

        world.Board.boardAction.CreateFireLineVision(1);
        world.Host.RunFor(0.2f);
        // The restart must reuse the same line, and the flames remembered from the first run must
        // stand up again.
        Assert.Same(line, world.Board.fireLineArray[1]);
        Assert.True(Height(flames[0]) > 0.5f, "a restarted line does not burn again");
    }

    [Fact]
    public void The_hammer_and_the_water_splash_remove_themselves_when_their_clip_ends()
    {
        EnterPool();
        Lawnf.SetWaterSplat(Board.Instance, new Vector2(0f, 0f), Vector2.One, 2);
        var hammer = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(ScaryPot.HammerPath)!, Vector3.Zero, Quaternion.Identity, world.Board.transform);
        world.Step();
        // Fetched after a step and before the long run, as the splash removes itself and could not
        // be found later.
        var splash = world.Board.GetComponentInChildren<WaterSplashCtrl>();
        Assert.NotNull(splash);
        Assert.Equal("particle2", splash!.GetComponent<SortingGroup>()!.sortingLayerName);

        // Waits one hammer swing plus a margin of 0.2 seconds. The splash has to finish within the
        // same time, so lengthening its clip beyond that also requires a longer wait here.
        world.Host.RunFor(PlayEffectArt.HammerSwing + 0.2f);
        Assert.False(hammer.Exists());
        Assert.False(splash.Exists());
    }
}
