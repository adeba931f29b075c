/*
 * Makes particle effects from nothing but a name. Build hands two names to builders of their own;
 * for the rest LookOf reads a preset and a colour out of the name, Configure sets up a particle
 * system for that pair, and Build hangs extra systems or marker points under the root. Configure
 * takes its picture from the sprite methods at the end, which paint in white or pale shades so
 * that the start colour can tint them. Both word tables are searched from the top and the first
 * hit wins, so their order is part of the behaviour. The name also sets the size of the effect,
 * through words such as "small" or "doom".
 */
namespace Lawnguard;

/// <summary>The kinds of effect a particle template can be.</summary>
public enum ParticlePreset
{
    /// <summary>
    /// Also the fallback: LookOf starts from it when no word matches, and Configure handles it in
    /// its default case.
    /// </summary>
    Splat,
    Dirt,
    Cloud,
    Explosion,
    Sparkle,
    Coins,
    Fume,
    Fire,
    Splash,
    Hearts,
    Health,
    Shards,
    Sparks,
    /// <summary>
    /// Besides the names that ask for it, this is the flash of each explosion and both layers of
    /// the lava warning.
    /// </summary>
    Ring,
}

/// <summary>
/// Particle templates ("Particle/Prefabs/<name>"): one particle system per template, chosen and coloured by
/// the words of the name (PeaSplat is a green splat, IceDoom a pale blue explosion, SilverCoinSplat a spray of
/// coins …). Every system plays once when it is shown and then disables its object, so a pool can hand it out
/// again; big effects add a second system ("Smoke" or "Flash") under the first.
/// </summary>
public static class ParticlePresets
{
    /// <summary>
    /// Order decides when a name holds several words. "BombCloud" is an Explosion because "bomb"
    /// stands before "cloud"; "BallIce" gives Shards only because "ballice" stands before "ball",
    /// which means Fire. Longer words must therefore come before the shorter ones they contain, as
    /// "lightning" does before "light", and "splat" stays near the end since so many names carry
    /// it.
    /// </summary>
    static readonly (string word, ParticlePreset preset)[] s_presets =
    {
        ("shockwave", ParticlePreset.Ring), ("shield", ParticlePreset.Ring), ("glow", ParticlePreset.Ring),
        ("coin", ParticlePreset.Coins), ("prize", ParticlePreset.Coins), ("points", ParticlePreset.Sparkle),
        ("explode", ParticlePreset.Explosion), ("explosion", ParticlePreset.Explosion), ("bomb", ParticlePreset.Explosion),
        ("doom", ParticlePreset.Explosion), ("kill", ParticlePreset.Explosion), ("pow", ParticlePreset.Explosion),
        ("fume", ParticlePreset.Fume), ("gloom", ParticlePreset.Fume), ("garliccloud", ParticlePreset.Fume),
        ("cloud", ParticlePreset.Cloud), ("fade", ParticlePreset.Cloud), ("dust", ParticlePreset.Cloud),
        ("dirt", ParticlePreset.Dirt), ("potatorise", ParticlePreset.Dirt), ("grave", ParticlePreset.Dirt), ("death", ParticlePreset.Dirt),
        ("water", ParticlePreset.Splash), ("lava", ParticlePreset.Splash),
        ("mind", ParticlePreset.Hearts), ("hypno", ParticlePreset.Hearts),
        ("health", ParticlePreset.Health),
        ("icetrap", ParticlePreset.Shards), ("iceball", ParticlePreset.Shards), ("ballice", ParticlePreset.Shards),
        ("electric", ParticlePreset.Sparks), ("lightning", ParticlePreset.Sparks), ("laser", ParticlePreset.Sparks), ("energy", ParticlePreset.Sparks),
        ("fire", ParticlePreset.Fire), ("flame", ParticlePreset.Fire), ("ball", ParticlePreset.Fire), ("ember", ParticlePreset.Fire),
        ("star", ParticlePreset.Sparkle), ("shine", ParticlePreset.Sparkle), ("light", ParticlePreset.Sparkle), ("perfect", ParticlePreset.Sparkle),
        ("great", ParticlePreset.Sparkle), ("good", ParticlePreset.Sparkle), ("fastshoot", ParticlePreset.Sparkle),
        ("splat", ParticlePreset.Splat), ("partical", ParticlePreset.Dirt),
    };

    /// <summary>
    /// Searched like the presets, first hit wins. "icedoom" must stand before "doom", or IceDoom
    /// would turn purple; likewise "greencherry" before "cherry" and "lightred" before "red". In
    /// "MelonSplat_kernal" the colour is that of "kernal", because that row comes before "melon".
    /// </summary>
    static readonly (string word, Color color)[] s_colors =
    {
        ("ultimate", ArtPalette.Rgb(255, 214, 60)), ("gold", ArtPalette.Rgb(255, 204, 40)), ("silver", ArtPalette.Rgb(220, 226, 236)),
        ("icedoom", ArtPalette.Rgb(170, 230, 255)), ("ice", ArtPalette.Rgb(170, 230, 255)), ("snow", ArtPalette.Rgb(190, 236, 255)),
        ("winter", ArtPalette.Rgb(170, 226, 255)), ("blue", ArtPalette.Rgb(100, 170, 255)), ("white", ArtPalette.Rgb(250, 250, 250)),
        ("black", ArtPalette.Rgb(50, 40, 60)), ("darkgreen", ArtPalette.Rgb(40, 110, 50)), ("doom", ArtPalette.Rgb(110, 60, 150)),
        ("gloom", ArtPalette.Rgb(120, 80, 170)), ("poison", ArtPalette.Rgb(150, 220, 60)), ("garlic", ArtPalette.Rgb(220, 240, 180)),
        ("hypno", ArtPalette.Rgb(240, 110, 210)), ("mind", ArtPalette.Rgb(240, 110, 210)), ("lightred", ArtPalette.Rgb(255, 140, 140)),
        ("greencherry", ArtPalette.Rgb(120, 220, 80)), ("cherry", ArtPalette.Rgb(230, 40, 40)), ("red", ArtPalette.Rgb(230, 60, 40)),
        ("fire", ArtPalette.Rgb(255, 130, 30)), ("flame", ArtPalette.Rgb(255, 140, 30)), ("lava", ArtPalette.Rgb(255, 90, 20)),
        ("jala", ArtPalette.Rgb(255, 110, 30)), ("ember", ArtPalette.Rgb(255, 120, 40)), ("sun", ArtPalette.Rgb(255, 220, 60)),
        ("solar", ArtPalette.Rgb(255, 220, 60)), ("yellow", ArtPalette.Rgb(255, 230, 80)), ("star", ArtPalette.Rgb(255, 230, 90)),
        ("butter", ArtPalette.Rgb(255, 226, 100)), ("kernal", ArtPalette.Rgb(255, 214, 70)), ("potao", ArtPalette.Rgb(206, 156, 96)),
        ("potato", ArtPalette.Rgb(206, 156, 96)), ("nut", ArtPalette.Rgb(196, 138, 74)), ("brown", ArtPalette.Rgb(150, 100, 60)),
        ("dirt", ArtPalette.Rgb(130, 90, 50)), ("grave", ArtPalette.Rgb(130, 126, 120)), ("machine", ArtPalette.Rgb(160, 160, 170)),
        ("iron", ArtPalette.Rgb(170, 176, 186)), ("steel", ArtPalette.Rgb(190, 196, 206)), ("magnet", ArtPalette.Rgb(220, 60, 60)),
        ("protal", ArtPalette.Rgb(80, 190, 250)), ("portal", ArtPalette.Rgb(80, 190, 250)), ("water", ArtPalette.Rgb(110, 190, 240)),
        ("electric", ArtPalette.Rgb(170, 230, 255)), ("lightning", ArtPalette.Rgb(190, 240, 255)), ("lantern", ArtPalette.Rgb(255, 240, 160)),
        ("health", ArtPalette.Rgb(90, 230, 90)), ("melon", ArtPalette.Rgb(90, 180, 70)), ("puff", ArtPalette.Rgb(200, 150, 240)),
        ("fume", ArtPalette.Rgb(190, 140, 230)), ("zombie", ArtPalette.Rgb(150, 170, 140)), ("pea", ArtPalette.Rgb(112, 210, 64)),
        ("cloud", ArtPalette.Rgb(236, 236, 236)), ("smoke", ArtPalette.Rgb(200, 200, 200)), ("bamboo", ArtPalette.Rgb(150, 200, 70)),
    };

    /// <summary>The names the application's own particle table loads (its slots 0 to 78 and 91 to 116).</summary>
    public static readonly string[] TableNames =
    {
        "PeaSplat", "Dirt", "BombCloud", "SunBombCloud", "CherrySplat", "NutPartical", "CherryNutPartical", "NutSplat",
        "PotaoParticle", "PotatoRise", "GreenCherrySplat", "RandomCloud", "ZombieBlockSplat", "PurpleNutDust", "BombCloudSmall",
        "PotatoSplat", "Health", "PuffSplat", "IronPeaSplat", "Fume", "MindControl", "FumeColorful", "FumeColorful2", "Star",
        "SnowPeaSplat", "Doom", "PuffBlackSplat", "DoomSplat", "IceDoomSplat", "IceDoom", "FumeIce", "FumeDoom", "WaterSplats",
        "Fire", "MachineExplode", "FireFree", "MachineExplodeRed", "Gloom", "GloomFire", "GloomIce", "LanternShine", "BombKirov",
        "BombJackbox", "LanternLaser", "StarSplat", "PickaxeStarSplat", "MagnetStarSplat", "JackboxStarSplat", "MagnetLight",
        "BombStarCloud", "UltimateStarSplat", "UltimateStarCloud", "SuperGloom", "LightningArcExplosion", "MachineExplodeBrown",
        "MelonSplat", "WinterMelonSplat", "Splat_white", "Splat_white_big", "CannonSplat", "MelonSplat_kernal",
        "MelonSplat_butter", "PrizeSplat", "BallFire", "BallIce", "ZumaSplat", "CannonMelonSplat", "SilverCoinSplat",
        "SmallCannonSplat", "SuperKillEffect", "MelonSplat_silver", "MelonSplat_gold", "Flame", "JalaedCloudSmall",
        "MelonSplat_fire", "BossExplosion", "SummonFireBall", "SummonIceBall", "GarlicCloud", "Fume_magnet", "Fume_iron",
        "Fume_helmet", "Fume_garlic", "SteelPeaSplat", "Splat_sun", "IceBallExplode", "Doom_solar", "ElectricSplat",
        "LanternCloud", "Fume_fire", "EmberedCloudSmall", "AttackEnergy", "DirtSplat", "BombCloud_vision", "FireOcean", "Pow",
        "ShootCloud", "ProtalPeaSplat", "ProtalGlow", "WhiteBombCloud", "BombCloud_vision_hole", "BombCloud_blue", "Doom_yellow",
        "Doom_ultiHypno", "Doom_portal",
    };

    /// <summary>
    /// Runs two independent searches over the same name, one for the shape of the effect and one
    /// for its colour. "SilverCoinSplat" finds "coin" and "silver", giving Coins in pale grey;
    /// "CannonSplat" finds only "splat" and no colour word, so it gets the green default of Splat.
    /// </summary>
    public static (ParticlePreset preset, Color color) LookOf(string name)
    {
        // The comparisons below are ordinal, so the name is lowered first and the words in both
        // tables have to be written in lower case to match.
        var lower = name.ToLowerInvariant();
        var preset = ParticlePreset.Splat;
        foreach (var (w, p) in s_presets)
        {
            if (lower.Contains(w, StringComparison.Ordinal))
            {
                preset = p;
                // Stopping at the first hit is what gives the table order its meaning; without it
                // the last matching word would win.
                break;
            }
        }
        // Null means that no colour word was found, which keeps that case apart from any real
        // colour in the table.
        Color? color = null;
        foreach (var (w, c) in s_colors)
        {
            if (lower.Contains(w, StringComparison.Ordinal))
            {
                color = c;
                break;
            }
        }
        // The default follows the preset, so it can only be chosen once the first search is done.
        // "Pow" matches no colour word and takes the orange of Explosion.
        return (preset, color ?? DefaultColor(preset));
    }

    /// <summary>
    /// Colour for a name without a colour word. Splat has no row and falls to the last one, the
    /// same green that the word "pea" gives.
    /// </summary>
    static Color DefaultColor(ParticlePreset p) => p switch
    {
        ParticlePreset.Dirt => ArtPalette.Rgb(130, 90, 50),
        ParticlePreset.Cloud => ArtPalette.Rgb(236, 236, 236),
        ParticlePreset.Explosion => ArtPalette.Rgb(255, 150, 40),
        ParticlePreset.Sparkle or ParticlePreset.Coins => ArtPalette.Rgb(255, 220, 70),
        ParticlePreset.Fume => ArtPalette.Rgb(190, 140, 230),
        ParticlePreset.Fire => ArtPalette.Rgb(255, 130, 30),
        ParticlePreset.Splash => ArtPalette.Rgb(110, 190, 240),
        ParticlePreset.Hearts => ArtPalette.Rgb(240, 110, 210),
        ParticlePreset.Health => ArtPalette.Rgb(90, 230, 90),
        ParticlePreset.Shards => ArtPalette.Rgb(170, 230, 255),
        ParticlePreset.Sparks => ArtPalette.Rgb(180, 230, 255),
        ParticlePreset.Ring => ArtPalette.Rgb(200, 230, 255),
        _ => ArtPalette.Rgb(112, 210, 64),
    };

    // The clouds of the doom blasts: the application's doom, ice doom and portal doom templates.
    static readonly HashSet<string> s_doomBlasts = new(StringComparer.Ordinal) { "Doom", "IceDoom", "Doom_portal" };

    /// <summary>
    /// Builds a new template tree for the name. Any name gives a result, since an unknown one
    /// becomes a green Splat. The special names are compared exactly, case included, while the word
    /// search in LookOf ignores case.
    /// </summary>
    public static GameObject Build(string name)
    {
        // Has to come before LookOf, which would find "fire" in this name and build an ordinary
        // flame.
        if (name == nameof(ParticleType.FireOcean))
        {
            return LawnPieceArt.BuildFireOcean();
        }
        // Caught early as well: by its words this name would be an Explosion because of "explode".
        if (name == nameof(ParticleType.LavaPreExplode))
        {
            return BuildLavaWarning();
        }
        var (preset, color) = LookOf(name);
        var root = new GameObject(name);
        Configure(root, preset, color, name);
        // Must run before the switch so that the points are the first children and child i is
        // frost point i. The name itself resolves to Fume, for which the switch adds nothing.
        if (name == nameof(ParticleType.SuperGloom))
        {
            // The ultimate gloom's frost points, its first children: it reads their positions for its frost bursts.
            for (int i = 0; i < IceDoomGloom.FrostPoints; i++)
            {
                var point = new GameObject("Frost" + i);
                point.transform.SetParent(root.transform, false);
                // The count and the offsets both come from IceDoomGloom, so the template follows
                // when either is changed there.
                var at = IceDoomGloom.FrostOffset(i);
                point.transform.localPosition = new Vector3(at.X, at.Y, 0f);
            }
        }
        // Only Explosion and Splat get further systems; the other presets are done with the one on
        // the root.
        switch (preset)
        {
            case ParticlePreset.Explosion:
                var smoke = new GameObject("Smoke");
                smoke.transform.SetParent(root.transform, false);
                // The smoke takes the blast's colour blended with a dull grey-brown. It is given
                // the same name as the root, so it grows or shrinks with the blast.
                Configure(smoke, ParticlePreset.Cloud, ArtPalette.Mix(color, ArtPalette.Rgb(90, 80, 80), 0.7f), name);
                var flash = new GameObject("Flash");
                flash.transform.SetParent(root.transform, false);
                Configure(flash, ParticlePreset.Ring, ArtPalette.Tint(color, 0.5f), name);
                // Tests the whole name, not the preset: "DoomSplat" and "FumeDoom" are Explosions
                // too but get no Doom component.
                if (s_doomBlasts.Contains(name))
                {
                    // A doom blast's cloud knows its flash, which some blasts take off.
                    var doom = root.AddComponent<Doom>();
                    doom.sprit = flash;
                }
                break;
            // A splat throws a few falling drops in its own colour beside the blob, using the
            // Splash preset.
            case ParticlePreset.Splat:
                var drops = new GameObject("Drops");
                drops.transform.SetParent(root.transform, false);
                Configure(drops, ParticlePreset.Splash, color, name);
                break;
        }
        return root;
    }

    /// <summary>
    /// Adds a one-shot particle system to the object. Settings common to the presets come first and
    /// the switch then overrides them, so a new shared setting belongs above the switch. The name
    /// is used here only for its size words; preset and colour are decided by the caller, which is
    /// how a child can differ from its root.
    /// </summary>
    static ParticleSystem Configure(GameObject go, ParticlePreset preset, Color color, string name)
    {
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        // The size words are looked for anywhere in the name, whatever the case, so each doom
        // effect counts as big without saying so.
        bool big = name.Contains("big", StringComparison.OrdinalIgnoreCase) || name.Contains("doom", StringComparison.OrdinalIgnoreCase)
            || name.Contains("boss", StringComparison.OrdinalIgnoreCase) || name.Contains("ocean", StringComparison.OrdinalIgnoreCase);
        bool small = name.Contains("small", StringComparison.OrdinalIgnoreCase);
        // Big wins if a name has both kinds of word. The factor scales the start radius and nearly
        // all particle counts; Cloud, Explosion, Fire and Ring also scale particle size, and
        // Explosion alone scales speed.
        float k = big ? 1.8f : small ? 0.6f : 1f;
        main.loop = false;
        main.duration = 0.3f;
        main.playOnAwake = true;
        main.stopAction = ParticleSystemStopAction.Disable;
        // In world space, particles already released stay where they are when the object moves on.
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        main.startColor = color;
        // Nothing flows by default: the presets release their particles in one burst, and only
        // Fire turns a rate on.
        ps.emission.rateOverTime = 0;
        ps.colorOverLifetime.enabled = true;
        // Full strength for the first 60 percent of a particle's life, then a fade to nothing.
        // Ring replaces this further down.
        ps.colorOverLifetime.color = Fade(0.6f);
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = 0.1f * k;
        var r = ps.particleRenderer;
        r.sortingOrder = 100;
        switch (preset)
        {
            // The wide cone and the gravity together throw the clods out and let them drop again.
            // The factor changes only how many there are.
            case ParticlePreset.Dirt:
                Burst(ps, (int)(10 * k));
                main.startLifetime = new FloatRange(0.5f, 0.8f);
                main.startSpeed = new FloatRange(1.5f, 3f);
                main.startSize = new FloatRange(0.08f, 0.18f);
                main.gravityModifier = 0.6f;
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 40;
                r.sprite = Chunk();
                break;
            // Puffs swell from 0.6 to 1.5 times their start size, so at normal scale the largest
            // goes from 0.42 to 1.05.
            case ParticlePreset.Cloud:
                Burst(ps, (int)(8 * k));
                main.startLifetime = new FloatRange(0.7f, 1.1f);
                main.startSpeed = new FloatRange(0.3f, 0.9f);
                main.startSize = new FloatRange(0.4f * k, 0.7f * k);
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = Curve.Linear(0.6f, 1.5f);
                // Replaces the start colour set above, to let what is behind the cloud show
                // through a little.
                main.startColor = color.WithAlpha(0.85f);
                r.sprite = Puff();
                break;
            // For IceDoom the factor is 1.8: 18 * 1.8 = 32.4 is cut to 32 flares, with speeds from
            // 3.6 to 9 and sizes from 0.45 to 0.9. Each shrinks to 0.3 of its size as it burns
            // out.
            case ParticlePreset.Explosion:
                Burst(ps, (int)(18 * k));
                main.startLifetime = new FloatRange(0.35f, 0.6f);
                main.startSpeed = new FloatRange(2f * k, 5f * k);
                main.startSize = new FloatRange(0.25f * k, 0.5f * k);
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = Curve.Linear(1f, 0.3f);
                r.sprite = Flare();
                break;
            case ParticlePreset.Sparkle:
                Burst(ps, (int)(10 * k));
                main.startLifetime = new FloatRange(0.4f, 0.8f);
                main.startSpeed = new FloatRange(0.6f, 1.8f);
                main.startSize = new FloatRange(0.12f, 0.26f);
                ps.rotationOverLifetime.enabled = true;
                // The range runs through zero, so some stars turn one way and some the other.
                ps.rotationOverLifetime.angularVelocity = new FloatRange(-180, 180);
                r.sprite = Twinkle();
                break;
            case ParticlePreset.Coins:
                Burst(ps, (int)(8 * k));
                main.startLifetime = new FloatRange(0.7f, 1f);
                main.startSpeed = new FloatRange(2f, 3.5f);
                main.startSize = new FloatRange(0.16f, 0.24f);
                main.gravityModifier = 0.7f;
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 35;
                r.sprite = CoinDot();
                break;
            // A narrow cone, given a rotation of -90 that the other cones do not have, makes a
            // directed jet instead of a spray; the bubbles grow as they travel.
            case ParticlePreset.Fume:
                main.duration = 0.6f;
                Burst(ps, (int)(14 * k));
                main.startLifetime = new FloatRange(0.5f, 0.9f);
                main.startSpeed = new FloatRange(2.5f, 4.5f);
                main.startSize = new FloatRange(0.25f, 0.45f);
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 12;
                ps.shape.rotation = -90;
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = Curve.Linear(0.6f, 1.4f);
                main.startColor = color.WithAlpha(0.8f);
                r.sprite = Bubble();
                break;
            case ParticlePreset.Fire:
                main.duration = 0.5f;
                // The one preset that flows instead of bursting: 30 a second for half a second is
                // about 15 flames at normal scale. Burst is not called, so the particle limit is
                // not set here either.
                ps.emission.rateOverTime = 30 * k;
                main.startLifetime = new FloatRange(0.4f, 0.7f);
                main.startSpeed = new FloatRange(0.6f, 1.4f);
                main.startSize = new FloatRange(0.2f * k, 0.4f * k);
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 15;
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = Curve.Linear(1f, 0.2f);
                r.sprite = FlameDot();
                break;
            // Serves both as an effect in its own right and as the drops under a Splat.
            case ParticlePreset.Splash:
                Burst(ps, (int)(9 * k));
                main.startLifetime = new FloatRange(0.35f, 0.6f);
                main.startSpeed = new FloatRange(1.5f, 3f);
                main.startSize = new FloatRange(0.07f, 0.15f);
                main.gravityModifier = 0.5f;
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 60;
                r.sprite = Droplet();
                break;
            case ParticlePreset.Hearts:
                Burst(ps, (int)(6 * k));
                main.startLifetime = new FloatRange(0.8f, 1.2f);
                main.startSpeed = new FloatRange(0.4f, 1f);
                main.startSize = new FloatRange(0.18f, 0.3f);
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 30;
                r.sprite = Heart();
                break;
            case ParticlePreset.Health:
                // The count is fixed at five, whatever size words the name has.
                Burst(ps, 5);
                main.startLifetime = new FloatRange(0.8f, 1.1f);
                main.startSpeed = new FloatRange(0.5f, 0.9f);
                main.startSize = new FloatRange(0.16f, 0.24f);
                ps.shape.shapeType = ParticleSystemShapeType.Cone;
                ps.shape.angle = 20;
                r.sprite = Plus();
                break;
            case ParticlePreset.Shards:
                Burst(ps, (int)(10 * k));
                main.startLifetime = new FloatRange(0.4f, 0.7f);
                main.startSpeed = new FloatRange(1.5f, 3f);
                main.startSize = new FloatRange(0.1f, 0.22f);
                main.gravityModifier = 0.4f;
                // A random start angle keeps the shards from all pointing the same way, since they
                // share one picture.
                main.startRotation = new FloatRange(0, 360);
                r.sprite = Shard();
                break;
            // Uses the same star picture as Sparkle, but faster and shorter-lived, so it reads as
            // a crackle and not as a glitter.
            case ParticlePreset.Sparks:
                Burst(ps, (int)(12 * k));
                main.startLifetime = new FloatRange(0.2f, 0.4f);
                main.startSpeed = new FloatRange(2f, 4f);
                main.startSize = new FloatRange(0.08f, 0.16f);
                r.sprite = Twinkle();
                break;
            // One still particle that grows. At normal scale its size runs from 0.6 * 0.5 = 0.3 to
            // 0.6 * 2.6 = 1.56; in a big effect from 0.54 to about 2.8.
            case ParticlePreset.Ring:
                Burst(ps, 1);
                main.startLifetime = 0.45f;
                main.startSpeed = 0;
                main.startSize = 0.6f * k;
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = Curve.Linear(0.5f, 2.6f);
                // Starts fading after a tenth of its life, so the ring thins out while it spreads
                // instead of vanishing at full width.
                ps.colorOverLifetime.color = Fade(0.1f);
                r.sprite = RingSprite();
                break;
            // This is Splat: seven blobs at normal scale, which shrink to 0.4 of their size within
            // less than half a second.
            default:
                Burst(ps, (int)(7 * k));
                main.startLifetime = new FloatRange(0.25f, 0.4f);
                main.startSpeed = new FloatRange(0.8f, 1.8f);
                main.startSize = new FloatRange(0.12f, 0.24f);
                ps.sizeOverLifetime.enabled = true;
                ps.sizeOverLifetime.size = Curve.Linear(1f, 0.4f);
                r.sprite = SplatBlob();
                break;
        }
        // The picture is painted with the template, when the first effect of its kind is made: a window would
        // otherwise paint it when it first draws one of its particles, perhaps long after, in the middle of play.
        _ = r.sprite?.GetImage();
        // Returned so that BuildLavaWarning can go on adjusting the system; Build ignores it.
        return ps;
    }

    /// <summary>
    /// The eruption's warning: for as long as the warning and the rumble last, red-orange rings swell out of the cell
    /// and fade, three a second, over a steady glow.
    /// </summary>
    static GameObject BuildLavaWarning()
    {
        var root = new GameObject(nameof(ParticleType.LavaPreExplode));
        // Starts from the plain Ring and then overrides it, so the lines below must stay after
        // this call. The growth and the early fade of Ring are kept.
        var ps = Configure(root, ParticlePreset.Ring, ArtPalette.Rgb(255, 80, 20), root.name);
        var main = ps.main;
        // Taken from the lava's own timings, so the rings keep coming for the whole warning if
        // those are changed.
        main.duration = LavaEnvironment.WarningSeconds + LavaEnvironment.RumbleSeconds;
        main.startLifetime = 0.9f;
        main.startSize = 1.2f;
        main.maxParticles = 8;
        // Called without arguments to drop the single burst that Ring set up; the steady rate
        // below takes its place.
        ps.emission.SetBursts();
        // With a life of 0.9 seconds, three a second means about 0.9 * 3 = 2.7 rings visible at a
        // time, well under the limit of 8.
        ps.emission.rateOverTime = 3f;
        var glow = new GameObject("Glow");
        glow.transform.SetParent(root.transform, false);
        var steady = Configure(glow, ParticlePreset.Ring, ArtPalette.Rgb(255, 170, 40), root.name);
        var inner = steady.main;
        // Copied from the outer system so that both stop emitting together.
        inner.duration = main.duration;
        inner.startLifetime = 0.5f;
        inner.startSize = 1.6f;
        inner.maxParticles = 8;
        // Nearly no growth, unlike the outer rings: 1.6 swells only to 1.76, which makes this
        // layer look still.
        steady.sizeOverLifetime.size = Curve.Linear(1f, 1.1f);
        steady.emission.SetBursts();
        // A new ring each quarter second with a life of half a second means that two overlap,
        // which hides the fading of each one.
        steady.emission.rateOverTime = 4f;
        return root;
    }

    /// <summary>
    /// Sets the particles released at time zero and the system's particle limit together, so the
    /// limit cannot fall below the burst.
    /// </summary>
    static void Burst(ParticleSystem ps, int count)
    {
        // Callers cut a scaled count down to a whole number, so the lower bound of 1 keeps a very
        // small result from giving an empty effect.
        ps.emission.SetBursts(new ParticleBurst(0, Math.Max(1, count)));
        // Twice the count but at least 8: a burst of 32 allows 64, a burst of 1 allows 8.
        ps.main.maxParticles = Math.Max(count * 2, 8);
    }

    /// <summary>
    /// Alpha stays at 1 up to the given share of the life and then falls evenly to 0 at its end.
    /// With 0.6 it is one half at 0.8. The value should lie between 0 and 1, since it is used as a
    /// key's time.
    /// </summary>
    static Gradient Fade(float holdUntil)
    {
        var g = new Gradient();
        // The colour keys are white at both ends, so the gradient changes only the alpha and
        // leaves the start colour's hue alone.
        g.SetKeys(new[] { new GradientColorKey(Color.white, 0), new GradientColorKey(Color.white, 1) },
            new[] { new GradientAlphaKey(1, 0), new GradientAlphaKey(1, holdUntil), new GradientAlphaKey(0, 1) });
        return g;
    }

    // ---- particle pictures (white or lightly shaded, tinted by the start colour) ----

    static Sprite Square(string key, int size, Action<SpriteCanvas, float> paint) =>
        ArtSprites.Get("particle/" + key, size, size, c => paint(c, size / 2f), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// A core with six lobes around it. On the 32 canvas the half size m is 16, so the lobes reach
    /// 9.92 + 3.52 = 13.44 from the centre and stay inside the edge.
    /// </summary>
    public static Sprite SplatBlob() => Square("splat", 32, (c, m) =>
    {
        c.FillCircle(m, m, m * 0.6f, Color.white);
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees, turned by 0.3 radians so that the lobes do not line up with the
            // axes.
            float a = i * MathF.PI / 3 + 0.3f;
            c.FillCircle(m + MathF.Cos(a) * m * 0.62f, m + MathF.Sin(a) * m * 0.62f, m * 0.22f, Color.white);
        }
    });

    public static Sprite Droplet() => Square("drop", 24, (c, m) => c.FillCircle(m, m, m - 2, Paint.Radial(new Vector2(m - 3, m - 3), m, Color.white, new Color(0.8f, 0.8f, 0.8f))));

    public static Sprite Chunk() => Square("chunk", 24, (c, m) =>
    {
        // The corners are fixed for a canvas of 24 and do not follow m, so a new canvas size needs
        // new points.
        Span<Vector2> pts = stackalloc Vector2[] { new(4, 10), new(10, 3), new(20, 6), new(21, 16), new(12, 21), new(3, 17) };
        c.FillPolygon(pts, new Color(0.95f, 0.95f, 0.95f));
        c.FillCircle(9, 9, 3, new Color(1, 1, 1, 0.8f));
    });

    public static Sprite Puff() => Square("puff", 64, (c, m) =>
    {
        // The main disc fades to clear at its rim, and the two smaller discs lie wholly within its
        // radius of 30, so the puff has no hard outline.
        c.FillCircle(m, m, m - 2, Paint.Radial(new Vector2(m, m), m - 2, new Color(1, 1, 1, 0.9f), new Color(1, 1, 1, 0)));
        c.FillCircle(m - 10, m - 6, m * 0.45f, new Color(1, 1, 1, 0.5f));
        c.FillCircle(m + 10, m + 4, m * 0.4f, new Color(1, 1, 1, 0.45f));
    });

    public static Sprite Flare() => Square("flare", 64, (c, m) =>
    {
        // The glow is already slightly warm, so a tint comes out a little yellower towards the rim
        // than at the white core.
        c.FillCircle(m, m, m - 1, Paint.Radial(new Vector2(m, m), m - 1, new Color(1, 1, 0.9f, 1), new Color(1, 0.8f, 0.5f, 0)));
        c.FillCircle(m, m, m * 0.35f, new Color(1, 1, 1, 0.9f));
    });

    public static Sprite Twinkle() => Square("twinkle", 32, (c, m) =>
    {
        // Eight points for a four-pointed star, with radii 15 and 4.48 on this canvas; the disc on
        // top rounds off the middle.
        Span<Vector2> pts = stackalloc Vector2[8];
        ArtBrush.StarPoints(pts, m, m, m - 1, m * 0.28f, 0);
        c.FillPolygon(pts, Color.white);
        c.FillCircle(m, m, m * 0.25f, Color.white);
    });

    public static Sprite CoinDot() => Square("coin", 32, (c, m) =>
    {
        // Rim, face and inner ring differ only in pale shades, so one picture serves for gold and
        // silver coins alike through the start colour.
        c.FillCircle(m, m, m - 1, new Color(0.75f, 0.7f, 0.55f));
        c.FillCircle(m, m, m - 4, Paint.Radial(new Vector2(m - 4, m - 4), m, Color.white, new Color(0.85f, 0.85f, 0.8f)));
        c.StrokeCircle(m, m, m * 0.55f, 2, new Color(0.7f, 0.65f, 0.5f));
    });

    public static Sprite Bubble() => Square("bubble", 48, (c, m) =>
    {
        // The body is half clear while outline and highlight are nearly solid; that contrast makes
        // it look like a bubble even when tinted.
        c.FillCircle(m, m, m - 2, new Color(1, 1, 1, 0.55f));
        c.StrokeCircle(m, m, m - 3, 2.5f, new Color(1, 1, 1, 0.9f));
        c.FillCircle(m - 7, m - 7, 5, new Color(1, 1, 1, 0.9f));
    });

    public static Sprite FlameDot() => Square("flame", 48, (c, m) =>
        ArtBrush.Flame(c, m, c.height - 3, c.width * 0.8f, c.height - 6, new Color(1, 0.85f, 0.7f), Color.white));

    public static Sprite Heart() => Square("heart", 32, (c, m) =>
    {
        // With m = 16 the discs sit at (10, 13) and (22, 13). The triangle's upper corners at x
        // 2.5 and 29.5 meet the discs' edges at that height, so the sides run on without a step.
        c.FillCircle(m - 6, m - 3, 8, Color.white);
        c.FillCircle(m + 6, m - 3, 8, Color.white);
        ArtBrush.FillTri(c, new(m - 13.5f, m), new(m + 13.5f, m), new(m, m + 13), Color.white);
    });

    public static Sprite Plus() => Square("plus", 32, (c, m) =>
    {
        // Two bars of 8 by 26, each starting 3 from the edge, cross in the middle of the canvas.
        c.FillRoundedRect(m - 4, 3, 8, c.height - 6, 3, Color.white);
        c.FillRoundedRect(3, m - 4, c.width - 6, 8, 3, Color.white);
    });

    public static Sprite Shard() => Square("shard", 24, (c, m) =>
    {
        // An upright diamond, 12 wide and 22 tall on the 24 canvas.
        Span<Vector2> pts = stackalloc Vector2[] { new(m, 1), new(m + 6, m), new(m, c.height - 1), new(m - 6, m) };
        c.FillPolygon(pts, Color.white);
    });

    public static Sprite RingSprite() => Square("ring", 96, (c, m) =>
    {
        // Painted larger than the other pictures because a ring is stretched furthest; the faint
        // inner line softens its edge.
        c.StrokeCircle(m, m, m - 6, 8, new Color(1, 1, 1, 0.9f));
        c.StrokeCircle(m, m, m - 14, 4, new Color(1, 1, 1, 0.4f));
    });
}
