namespace Lawnguard;

/// <summary>
/// Makes the procedural look answer the resource paths the game loads. <see cref="Install"/> adds one resolver
/// to <see cref="Resources"/>, which builds (and the engine then caches) a template or sprite the first time a
/// path is asked for:
/// <list type="bullet">
/// <item>"Plants/…" + "prefab" / "preview": the plant table's prefixes, every skin;</item>
/// <item>"Zombies/_Prefab/" + zombie kind and "ZombieImage/" + zombie kind (a sprite);</item>
/// <item>"Bullet/Prefabs/" + bullet kind; "Particle/Prefabs/" + particle kind or the application's own particle names;</item>
/// <item>the item table ("Items/Sun/Sun" …, "Garden/…"), the metal items ("Items/" + bucket kind);</item>
/// <item>the mowers ("Mower/lawn/LawnMowerPrefab" …); the plants' health head ("Image/HealthIcon/HealthIcon");</item>
/// <item>the loose sprites of the sprite table ("Plants/WallNut/crackedA" …); the cell objects and graves ("GridItem/…").</item>
/// </list>
/// Anything else is left to other resolvers, and is null when none answers.
/// </summary>
public static class ArtRegistry
{
    const string Marker = "Art/Installed";

    static Dictionary<string, (PlantType kind, int skin, bool preview)>? s_plantPaths;

    // The kinds by name, made when a zombie or bullet path is first asked for: the title asks for none.
    static Dictionary<string, ZombieType>? s_zombieNames;
    static Dictionary<string, BulletType>? s_bulletNames;

    static Dictionary<string, ZombieType> Zombies => s_zombieNames ??= Lawnf.GetEnumValues<ZombieType>()
        .Where(z => z != ZombieType.Nothing).ToDictionary(z => z.ToString(), StringComparer.Ordinal);

    static Dictionary<string, BulletType> Bullets => s_bulletNames ??= Lawnf.GetEnumValues<BulletType>()
        .ToDictionary(b => b.ToString(), StringComparer.Ordinal);

    static readonly HashSet<string> s_particles = new(Lawnf.GetEnumValues<ParticleType>().Select(p => p.ToString()).Concat(ParticlePresets.TableNames),
        StringComparer.Ordinal);

    /// <summary>
    /// Adds the resolver to the engine's resources; called once by the boot. Calling it again does nothing until
    /// the resources are cleared.
    /// </summary>
    public static void Install()
    {
        if (Resources.Contains(Marker))
        {
            return;
        }
        Resources.Register(Marker, new TextAsset("Installed", "art"));
        Resources.AddResolver(Resolve);
        DoomArt.Install();
        BlackHoleArt.Install();
        JumpSunArt.Install();
        RhythmArt.Install();
        JigsawArt.Install();
        FlyingGameArt.Install();
        MinigameArt.Install();
        GardenArt.Install();
        BigGardenArt.Install();
        PlayEffectArt.Install();
    }

    /// <summary>Every plant template path ("…prefab" and "…preview") with its kind and skin index.</summary>
    public static IReadOnlyDictionary<string, (PlantType kind, int skin, bool preview)> PlantPaths => s_plantPaths ??= BuildPlantPaths();

    /// <summary>The folder every plant template path lies in: other paths need not build the plant paths.</summary>
    const string PlantFolder = "Plants/";

    static Dictionary<string, (PlantType, int, bool)> BuildPlantPaths()
    {
        var map = new Dictionary<string, (PlantType, int, bool)>(StringComparer.Ordinal);
        var skins = new Dictionary<PlantType, int>();
        foreach (var (kind, path) in PlantTemplateTable.NormalRows.Concat(PlantTemplateTable.SkinRows))
        {
            int skin = skins.TryGetValue(kind, out var n) ? n : 0;
            skins[kind] = skin + 1;
            map[path + "prefab"] = (kind, skin, false);
            map[path + "preview"] = (kind, skin, true);
        }
        return map;
    }

    /// <summary>What a path resolves to: an object template, a sprite, or null.</summary>
    public static object? Resolve(string path)
    {
        if (path.StartsWith(PlantFolder, StringComparison.Ordinal) && PlantPaths.TryGetValue(path, out var plant))
        {
            var (kind, skin, preview) = plant;
            return new ObjectTemplate(kind.ToString(), () => PlantTemplates.Build(kind, preview, skin));
        }
        if (LilyPadSprites.Resolve(path) is { } pad)
        {
            return pad;
        }
        if (path == MagnetLine.TemplatePath)
        {
            return new ObjectTemplate("MagnetLine", MagnetLineTemplate.Build);
        }
        if (path == HealthSlider.TemplatePath)
        {
            return new ObjectTemplate("HealthIcon", HealthIconTemplate.Build);
        }
        if (MowerTemplates.Paths.TryGetValue(path, out var mower))
        {
            return new ObjectTemplate(path[(path.LastIndexOf('/') + 1)..], () => MowerTemplates.Build(mower));
        }
        if (TryTail(path, "Zombies/_Prefab/", out var zname) && Zombies.TryGetValue(zname, out var zombie))
        {
            return new ObjectTemplate(zname, () => ZombieTemplates.Build(zombie));
        }
        if (TryTail(path, "ZombieImage/", out var iname) && Zombies.TryGetValue(iname, out var icon))
        {
            return ArtSprites.ZombieIcon(ZombieLook.For(icon));
        }
        if (TryTail(path, "Bullet/Prefabs/", out var bname) && Bullets.ContainsKey(bname))
        {
            return new ObjectTemplate(bname, () => BulletTemplates.Build(bname));
        }
        if (TryTail(path, "Particle/Prefabs/", out var pname) && s_particles.Contains(pname))
        {
            return new ObjectTemplate(pname, () => ParticlePresets.Build(pname));
        }
        if (CharredArt.Resolve(path) is { } corpse)
        {
            return corpse;
        }
        if (ZombieFlyerParts.Resolve(path) is { } shot)
        {
            return shot;
        }
        if (DragonArt.Resolve(path) is { } dragon)
        {
            return dragon;
        }
        if (HeldItemTemplates.Resolve(path) is { } held)
        {
            return held;
        }
        if (SkyObjectArt.Resolve(path) is { } sky)
        {
            return sky;
        }
        if (LawnPieceArt.Resolve(path) is { } piece)
        {
            return piece;
        }
        if (ItemTemplates.Knows(path))
        {
            return new ObjectTemplate(path[(path.LastIndexOf('/') + 1)..], () => ItemTemplates.Build(path));
        }
        if (GridItemTemplates.Knows(path))
        {
            return new ObjectTemplate(GridItemTemplates.TemplateName(path), () => GridItemTemplates.Build(path));
        }
        return SpriteTable.Resolve(path);
    }

    static bool TryTail(string path, string folder, out string tail)
    {
        if (path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal) && path.IndexOf('/', folder.Length) < 0)
        {
            tail = path[folder.Length..];
            return true;
        }
        tail = "";
        return false;
    }
}
