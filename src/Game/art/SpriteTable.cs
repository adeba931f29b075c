/*
 * Turns the resource path of a loose sprite into a drawn Sprite by reading the words in the path.
 * Resolve turns away paths that are in neither list, takes a damage stage of 1 or 2 from StageOf,
 * then runs a chain of substring tests in which the first match picks the painter. The order of
 * those tests matters, because several names would also satisfy a later one. A new path therefore
 * needs an entry in one of the lists and a check of which test it meets first.
 */
namespace Lawnguard;

/// <summary>
/// The loose sprites the game swaps onto its objects (mostly damage stages of armour and bodies), by resource
/// path. Each resolves to the very sprite (or a same-sized stage of it) that the matching template carries, so
/// a swap keeps the piece in place.
/// </summary>
public static class SpriteTable
{
    /// <summary>The game's sprite slots in order (slots 31 and 32 load the same picture).</summary>
    public static readonly string[] Paths =
    {
        "Zombies/Image/parts/Zombie_outerarm_upper2", "Zombies/Image/parts/Zombie_cone2", "Zombies/Image/parts/Zombie_cone3",
        "Zombies/Image/parts/Zombie_bucket2", "Zombies/Image/parts/Zombie_bucket3", "Zombies/PaperZombie/paper_bone",
        "Zombies/PaperZombie/paper2", "Zombies/PaperZombie/paper3", "Plants/WallNut/crackedA", "Plants/WallNut/crackedB",
        "Zombies/PlantZombie/Paper/CherryPaper1", "Zombies/PlantZombie/Paper/CherryPaper2", "Zombies/Zombie/Zombie_cone2",
        "Zombies/Zombie/Zombie_cone3", "Zombies/PlantZombie/ironNut2", "Zombies/PlantZombie/ironNut3", "Plants/_Mixer/CherryNut/crack1",
        "Plants/_Mixer/CherryNut/crack2", "Zombies/Door/Zombie_screendoor2", "Zombies/Door/Zombie_screendoor3",
        "Zombies/Zombie_football/Football/Zombie_football_helmet2", "Zombies/Zombie_football/Football/Zombie_football_helmet3",
        "Zombies/Zombie_football/TallNutFootballZ/tnf2", "Zombies/Zombie_football/TallNutFootballZ/tnf3", "Zombies/Zombie/Gold2",
        "Zombies/Zombie/Gold3", "Zombies/Zombie_Jackson/Zombie_Jackson_outerarm_upper2", "Zombies/PlantZombie/TallIceNutZ/TallIceCracked1",
        "Zombies/PlantZombie/TallIceNutZ/TallIceCracked2", "Zombies/Zombie_Driver/Zombie_resurfacer_1_damage1",
        "Zombies/Zombie_Driver/Zombie_resurfacer_1_damage2", "Zombies/Zombie_Driver/Zombie_resurfacer_2_damage2",
        "Zombies/Zombie_Driver/Zombie_resurfacer_2_damage2",
        "Zombies/Zombie_Driver/SuperDriver/body_dmg1", "Zombies/Zombie_Driver/SuperDriver/lower_dmg1",
        "Zombies/Zombie_Driver/SuperDriver/body_dmg2", "Zombies/Zombie_Driver/SuperDriver/lower_dmg2",
        "Zombies/Zombie_Driver/SuperDriver/below_dmg", "Zombies/PaperZombie/paper_bone1", "Bullet/BulletSpirtes/fireironpea",
        "Zombies/InTravel/FootballDrown/dmg1", "Zombies/InTravel/FootballDrown/dmg2", "Zombies/PaperZombie/book2", "Zombies/PaperZombie/book3",
        "Zombies/Zombie/DiamondDoll2", "Zombies/Zombie/DiamondDoll3", "Zombies/Zombie/GoldDoll2", "Zombies/Zombie/GoldDoll3",
        "Zombies/Zombie/SilverDoll2", "Zombies/Zombie/SilverDoll3", "Bullet/BulletSpirtes/ColorfulPuff1", "Bullet/BulletSpirtes/ColorfulPuff2",
        "Bullet/BulletSpirtes/ColorfulPuff3", "Bullet/BulletSpirtes/ColorfulPuff4", "Bullet/BulletSpirtes/ColorfulPuff5",
        "Bullet/BulletSpirtes/ColorfulPuff6", "Bullet/BulletSpirtes/ColorfulPuff7", "Zombies/BalloonZombie/upperarm2",
        "Zombies/jackbox/Zombie_jackbox_outerarm_lower2", "Zombies/Zombie_dolphinrider/SnowDolphinrider/arm",
        "Zombies/Zombie_digger/Zombie_digger_outerarm_upper2", "Zombies/InTravel/BlackFootball/head1", "Zombies/InTravel/BlackFootball/head2",
        "Board/Award/trophy", "Zombies/jackbox/SuperJackboxZombie/SuperJackbox_cone2", "Zombies/jackbox/SuperJackboxZombie/SuperJackbox_cone3",
        "Zombies/grossouthead",
    };

    /// <summary>Damage looks a vehicle loads by path rather than through the table: the travel driver's two body parts.</summary>
    public static readonly string[] ByPath =
    {
        "Zombies/InTravel/JacksonDriver/damage1", "Zombies/InTravel/JacksonDriver/damage2",
        "Zombies/InTravel/JacksonDriver/Zombie_resurfacer_2_damage1", "Zombies/InTravel/JacksonDriver/Zombie_resurfacer_2_damage2",
    };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Paths and ByPath; above
    /// them it would read null arrays and the type would fail to initialise. The path that fills
    /// two slots collapses to one entry here, while the array keeps both so that slot numbers hold.
    /// </summary>
    static readonly HashSet<string> s_paths = new(Paths.Concat(ByPath), StringComparer.Ordinal);

    /// <summary>
    /// The match is exact and case-sensitive: "Plants/WallNut/crackedA" is known,
    /// "plants/wallnut/crackeda" is not.
    /// </summary>
    public static bool Knows(string path) => s_paths.Contains(path);

    /// <summary>The stage a path's last digits or letters name: 2 or A or 1 → first damage, 3 or B → second.</summary>
    static int StageOf(string name)
    {
        // Needs a non-empty name. Resolve ensures that by checking the path against the lists
        // first, and no listed path ends in a slash.
        char last = name[^1];
        // A final 2 has two meanings. Armour such as Zombie_cone2 and Zombie_cone3 counts its
        // damage from 2, so they give stages 1 and 2; series such as crack1 and crack2 count from
        // 1, so there 2 is already the second stage. The word tests tell the two apart, and
        // "Paper" is matched by case on purpose of the result: CherryPaper2 gives 2, paper2 gives
        // 1. Endings such as the g of below_dmg fall through to 1.
        return last switch
        {
            '3' or 'B' => 2,
            '2' when name.Contains("crack", StringComparison.OrdinalIgnoreCase) || name.Contains("Cracked", StringComparison.Ordinal)
                || name.Contains("dmg", StringComparison.Ordinal) || name.Contains("damage", StringComparison.Ordinal)
                || name.Contains("head", StringComparison.Ordinal) || name.Contains("Paper", StringComparison.Ordinal) => 2,
            _ => 1,
        };
    }

    /// <summary>
    /// Returns null only for an unlisted path at the gate below; a listed path that meets none of
    /// the tests ends at the zombie head.
    /// </summary>
    public static Sprite? Resolve(string path)
    {
        if (!Knows(path))
        {
            return null;
        }
        // Just the last segment is kept, so that folder words don't trigger the name tests: book2
        // lies in a PaperZombie folder and crack1 in a CherryNut one. Tests that need the folder
        // read path instead.
        var name = path[(path.LastIndexOf('/') + 1)..];
        var l = name.ToLowerInvariant();
        // Takes the name before lower-casing, since StageOf depends on case: crackedB is stage 2,
        // but "crackedb" would come out as 1.
        int stage = StageOf(name);
        if (l.Contains("outerarm") || l.Contains("upperarm") || l == "arm")
        {
            // The folder or file name tells whose arm it is, in the exact case the lists use:
            // "jackbox" and "digger" are lower case, "Dolphin" matches the SnowDolphinrider
            // folder. The stage plays no part for an arm.
            var kind = path.Contains("Jackson", StringComparison.Ordinal) ? ZombieType.JacksonZombie
                : path.Contains("Balloon", StringComparison.Ordinal) ? ZombieType.BalloonZombie
                : path.Contains("jackbox", StringComparison.Ordinal) ? ZombieType.JackboxZombie
                : path.Contains("Dolphin", StringComparison.Ordinal) ? ZombieType.SnowDolphinrider
                : path.Contains("digger", StringComparison.Ordinal) ? ZombieType.MinerZombie : ZombieType.NormalZombie;
            return ArtSprites.TornArm(ZombieLook.For(kind));
        }
        if (l.Contains("cone"))
        {
            return ArtSprites.Armor(ArmorLook.Cone, stage, ArtElement.Normal);
        }
        // The iron nut's shell shares the bucket's armour picture, so ironNut2 and Zombie_bucket2
        // give the same request.
        if (l.Contains("bucket") || l.Contains("ironnut"))
        {
            return ArtSprites.Armor(ArmorLook.Bucket, stage, ArtElement.Normal);
        }
        // Gold2 and Gold3 are golden buckets. Without the doll exclusion GoldDoll2 would stop here
        // and never reach the doll branch.
        if (l.StartsWith("gold", StringComparison.Ordinal) && !l.Contains("doll"))
        {
            return ArtSprites.Armor(ArmorLook.Bucket, stage, ArtElement.Gold);
        }
        if (l.Contains("doll"))
        {
            var e = l.StartsWith("diamond", StringComparison.Ordinal) ? ArtElement.Diamond : l.StartsWith("gold", StringComparison.Ordinal) ? ArtElement.Gold : ArtElement.Silver;
            return ArtSprites.Armor(ArmorLook.Doll, stage, e);
        }
        if (l.Contains("paper") || l.Contains("book"))
        {
            var e = l.Contains("cherry") ? ArtElement.Fire : ArtElement.Normal;
            // The bone pictures are always the second stage; their endings, "e" and "1", would
            // otherwise give 1.
            return ArtSprites.Armor(ArmorLook.Paper, l.Contains("bone") ? 2 : stage, e);
        }
        if (l.Contains("screendoor"))
        {
            return ArtSprites.Armor(ArmorLook.Door, stage, ArtElement.Normal);
        }
        // The FootballDrown pictures are named only dmg1 and dmg2, so the folder identifies them.
        // This has to come before the vehicle test, whose "dmg" would match them too.
        if (l.Contains("helmet") || l.StartsWith("tnf", StringComparison.Ordinal) || path.Contains("FootballDrown", StringComparison.Ordinal))
        {
            return ArtSprites.Armor(ArmorLook.Helmet, stage, ArtElement.Normal);
        }
        // These are named head1 and head2; without this test they would drop to the plain zombie
        // head at the end.
        if (path.Contains("BlackFootball", StringComparison.Ordinal))
        {
            return ArtSprites.Armor(ArmorLook.Helmet, stage, ArtElement.Shadow);
        }
        // Must precede the "crack" test, which crackedA also satisfies. TallIceCracked1 begins
        // with neither word and goes on to the "tallice" test.
        if (l.StartsWith("cracked", StringComparison.Ordinal))
        {
            return ArtSprites.PlantHead(PlantLook.For(PlantType.WallNut), stage);
        }
        if (l.StartsWith("crack", StringComparison.Ordinal))
        {
            return ArtSprites.PlantHead(PlantLook.For(PlantType.CherryNut), stage);
        }
        if (l.Contains("tallice"))
        {
            return ArtSprites.PlantHead(PlantLook.For(PlantType.TallIceNut), stage);
        }
        // The folder test is needed for the travel driver's damage1 and damage2, which contain
        // neither "resurfacer" nor "dmg".
        if (l.Contains("resurfacer") || l.Contains("dmg") || path.Contains("JacksonDriver", StringComparison.Ordinal))
        {
            var look = ZombieLook.For(path.Contains("SuperDriver", StringComparison.Ordinal) ? ZombieType.SuperDriver
                : path.Contains("JacksonDriver", StringComparison.Ordinal) ? ZombieType.JacksonDriver : ZombieType.DriverZombie);
            // Size and pivot come from the machine part itself, so the cracked picture covers the
            // same area as the whole one it replaces.
            var (w, h, pivot, ppu) = ZombieParts.Size(ZombiePart.Machine, look);
            // The full path is the key, so the pictures of one vehicle, which differ by stage,
            // don't share an entry.
            return ArtSprites.Get("sprite/" + path, w, h, c =>
            {
                ZombiePainter.Machine(c, look);
                ArtBrush.Cracks(c, w / 2f, h / 2f, w * 0.35f, h * 0.3f, stage, new Color(0.1f, 0.08f, 0.06f, 0.85f));
            }, pivot, ppu);
        }
        if (l.Contains("colorfulpuff"))
        {
            int n = l[^1] - '0';
            // The last digit picks the colour: ColorfulPuff1 gives element value 2 and
            // ColorfulPuff7 gives 8. The remainder keeps the value within 1 to 17 for larger
            // digits.
            var color = ArtPalette.Of((ArtElement)(1 + n % 17)).main;
            return ArtSprites.Get("sprite/" + path, 32, 32, c => BulletTemplates.Paint(c, BulletShape.Spore, Tone.Of(color)), new Vector2(0.5f, 0.5f));
        }
        if (l.Contains("pea"))
        {
            return BulletTemplates.SpriteOf("Bullet_fireIronPea");
        }
        if (l == "trophy")
        {
            return ArtSprites.Get("sprite/trophy", 90, 110, c =>
            {
                var gold = Tone.Of(ArtPalette.Crown);
                ArtBrush.Box(c, 25, 88, 40, 16, 4, Tone.Of(ArtPalette.Wood), 2.5f);
                ArtBrush.Box(c, 39, 62, 12, 28, 3, gold, 2);
                // The handles come before the cup so that it covers their inner sides: the left
                // one spans x 6 to 30 and the cup starts at 17.
                c.StrokeCircle(18, 30, 12, 5, ArtPalette.Shade(ArtPalette.Crown, 0.8f));
                c.StrokeCircle(72, 30, 12, 5, ArtPalette.Shade(ArtPalette.Crown, 0.8f));
                ArtBrush.Blob(c, 45, 34, 28, 30, gold, 3);
                ArtBrush.Star(c, 45, 34, 12, 5, 5, 0, Tone.Of(ArtPalette.EyeWhite), 1.5f);
            }, new Vector2(0.5f, 0.5f));
        }
        // The gross-out head: a zombie's head on its own.
        return ArtSprites.ZombiePart(ZombieLook.For(ZombieType.NormalZombie), ZombiePart.Head);
    }
}
