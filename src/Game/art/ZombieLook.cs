namespace Lawnguard;

/// <summary>How a zombie carries itself: the body plan its template and animations are built on.</summary>
public enum ZombieBody
{
    Walker,
    Imp,
    Gargantuar,
    Vehicle,
    Flyer,
    Airship,
    Swimmer,
    Rider,
    Digger,
    Dancer,
    Pogo,
    Yeti,
    Dummy,
    Boss,
}

/// <summary>What a zombie wears on its head; the armoured ones have damage stages.</summary>
public enum ZombieHat
{
    None,
    Cone,
    Bucket,
    Helmet,
    Miner,
    Crown,
    Qing,
    Snorkel,
    Santa,
    Doll,
    Iron,
}

/// <summary>What a zombie holds in front of it.</summary>
public enum ZombieHeld
{
    None,
    Flag,
    Door,
    Paper,
    Pole,
    Ladder,
    Jackbox,
    Gun,
    Sword,
    Pickaxe,
    Shield,
    Balloon,
    Rope,
    Portal,
    Bomb,
    Trident,
}

/// <summary>
/// The recipe of a zombie kind's look from the words of its name: body plan, head wear, what it holds,
/// element colours, a plant head for the plant zombies, size, and a label for look-alikes (levelled kinds
/// "_a", "_b", "_c" and other twins).
/// </summary>
public sealed partial class ZombieLook
{
    readonly record struct Word(ZombieBody? body, ZombieHat hat, ZombieHeld held, ArtElement element, float scale);

    static readonly Dictionary<string, Word> s_words = BuildWords();
    static readonly string[] s_sorted = KindWords.LongestFirst(s_words.Keys);
    static readonly string[] s_plantHeadWords = KindWords.LongestFirst(new[]
    {
        "pea", "peashooter", "cherry", "nut", "wallnut", "squash", "jalapeno", "jala", "gatling", "doom", "endoflame",
    });
    static Dictionary<ZombieType, ZombieLook>? s_all;

    public ZombieType kind { get; private init; }
    public string name { get; private init; } = "";
    public ZombieBody body { get; private init; }
    public ZombieHat hat { get; private init; }
    public ZombieHeld held { get; private init; }
    public ArtElement element { get; private init; }
    public ArtElement accentElement { get; private init; }
    public float scale { get; private init; } = 1f;

    /// <summary>The plant whose head this zombie wears, or null.</summary>
    public PlantLook? plantHead { get; private init; }

    /// <summary>A crown or halo for the top tier.</summary>
    public bool ultimate { get; private init; }

    public string? label { get; internal set; }

    public Color skin => ArtPalette.SkinOf(element);

    /// <summary>The coat colour: the element's, darkened, or plain brown.</summary>
    public Color coat => element == ArtElement.Normal ? ArtPalette.Coat : ArtPalette.Mix(ArtPalette.Coat, ArtPalette.Of(element).main, 0.55f);

    /// <summary>What a driver drives or a rider rides ("Submarine", "Catapult", "Horse" …), or "".</summary>
    public string mount { get; private init; } = "";

    public string signature =>
        $"{body}|{mount}|{hat}|{held}|{element}|{accentElement}|{scale:0.00}|{ultimate}|{plantHead?.signature}";

    /// <summary>
    /// The worn piece drawn in stages: the kind's first armour, or for a kind without one what its name puts on
    /// its head (cone, bucket, helmet, iron). A balloon is the held balloon itself.
    /// </summary>
    public ArmorLook? firstArmor => ZombieArmour.FirstOf(kind) switch
    {
        Zombie.FirstArmorType.Cone => ArmorLook.Cone,
        Zombie.FirstArmorType.Bucket or Zombie.FirstArmorType.BucketNut or Zombie.FirstArmorType.IronBalloon => ArmorLook.Bucket,
        Zombie.FirstArmorType.Doll => ArmorLook.Doll,
        Zombie.FirstArmorType.FootballHelmet or Zombie.FirstArmorType.TallNutFootball => ArmorLook.Helmet,
        Zombie.FirstArmorType.WallNut => ArmorLook.Nut,
        Zombie.FirstArmorType.TallNut => ArmorLook.TallNut,
        Zombie.FirstArmorType.Balloon => null,
        Zombie.FirstArmorType.Box => ArmorLook.Box,
        Zombie.FirstArmorType.PortalHeart => ArmorLook.Portal,
        _ => hat switch
        {
            ZombieHat.Cone => ArmorLook.Cone,
            ZombieHat.Bucket => ArmorLook.Bucket,
            ZombieHat.Helmet => ArmorLook.Helmet,
            ZombieHat.Doll => ArmorLook.Doll,
            ZombieHat.Iron => ArmorLook.Bucket,
            _ => null,
        },
    };

    /// <summary>
    /// The carried piece drawn in stages: the kind's second armour, or for a kind without one what its name puts
    /// in its hands (door, paper, ladder, shield).
    /// </summary>
    public ArmorLook? secondArmor => ZombieArmour.SecondOf(kind) switch
    {
        Zombie.SecondArmorType.Door or Zombie.SecondArmorType.SnowShield => ArmorLook.Door,
        Zombie.SecondArmorType.Paper => ArmorLook.Paper,
        Zombie.SecondArmorType.Ladder or Zombie.SecondArmorType.RedLadder => ArmorLook.Ladder,
        Zombie.SecondArmorType.Protal => ArmorLook.Portal,
        _ => held switch
        {
            ZombieHeld.Door => ArmorLook.Door,
            ZombieHeld.Paper => ArmorLook.Paper,
            ZombieHeld.Ladder => ArmorLook.Ladder,
            ZombieHeld.Shield => ArmorLook.Door,
            _ => null,
        },
    };

    /// <summary>Whether what the zombie holds is its carried armour piece rather than a thing of its own.</summary>
    public bool heldIsArmor => secondArmor != null
        && held is ZombieHeld.None or ZombieHeld.Door or ZombieHeld.Paper or ZombieHeld.Ladder or ZombieHeld.Shield or ZombieHeld.Portal;

    public static ZombieLook For(ZombieType kind)
    {
        var all = s_all ??= BuildAll();
        return all.TryGetValue(kind, out var look) ? look : Read(kind);
    }

    static Dictionary<ZombieType, ZombieLook> BuildAll()
    {
        var looks = Lawnf.GetEnumValues<ZombieType>().Where(k => k != ZombieType.Nothing).ToDictionary(k => k, Read);
        KindWords.LabelLookAlikes(looks.Values, l => l.signature, l => l.kind, l => l.name, (l, text) => l.label = text);
        return looks;
    }

    public static ZombieLook Read(ZombieType kind)
    {
        var name = kind.ToString();
        var words = KindWords.Scan(name, s_sorted);
        ZombieBody? body = null;
        var hat = ZombieHat.None;
        var held = ZombieHeld.None;
        var elements = new List<ArtElement>();
        float scale = 1f;
        bool ultimate = false;
        foreach (var w in words)
        {
            var m = s_words[w];
            body = m.body ?? body;
            if (m.hat != ZombieHat.None)
            {
                hat = m.hat;
            }
            if (m.held != ZombieHeld.None)
            {
                held = m.held;
            }
            if (m.element != ArtElement.Normal && !elements.Contains(m.element))
            {
                elements.Add(m.element);
            }
            scale *= m.scale;
            ultimate |= w is "ultimate" or "ulti" or "king" or "boss";
        }
        // The gold and silver zombies wear a bucket of their metal.
        if (hat == ZombieHat.None && kind is ZombieType.GoldZombie or ZombieType.SilverZombie)
        {
            hat = ZombieHat.Bucket;
        }
        PlantLook? plant = null;
        if (KindWords.Scan(name, s_plantHeadWords).Count > 0)
        {
            // "Zombie" in the name is the wearer, not a plant extra.
            plant = PlantLook.Read(PlantType.Nothing, name.Replace("Zombie", "", StringComparison.Ordinal));
        }
        var b = body ?? ZombieBody.Walker;
        // The graded jack-in-the-boxes ride a pogo stick: hoppers with their box.
        if (kind is ZombieType.Jackbox_a or ZombieType.Jackbox_b or ZombieType.Jackbox_c)
        {
            b = ZombieBody.Pogo;
        }
        string mount = b switch
        {
            ZombieBody.Vehicle => name.Contains("Submarine", StringComparison.Ordinal) ? "Submarine"
                : name.Contains("pult", StringComparison.OrdinalIgnoreCase) ? "Catapult" : "Resurfacer",
            ZombieBody.Rider => name.Contains("Horse", StringComparison.Ordinal) ? "Horse" : name.Contains("Penguin", StringComparison.Ordinal) ? "Penguin"
                : name.Contains("Chicken", StringComparison.Ordinal) ? "Chicken" : "Dolphin",
            ZombieBody.Swimmer => name.Contains("Duck", StringComparison.Ordinal) ? "Duck" : "Water",
            _ => "",
        };
        var facts = KindFacts.Of(kind);
        var trait = s_traits.TryGetValue(kind, out var t) ? t : new Trait(facts.Body, facts.Tie, facts.Scale, facts.Ultimate);
        if (trait.body != ArtElement.Normal)
        {
            elements.Remove(trait.body);
            elements.Insert(0, trait.body);
        }
        if (trait.tie != ArtElement.Normal)
        {
            elements.Remove(trait.tie);
            elements.Insert(Math.Min(1, elements.Count), trait.tie);
        }
        scale *= trait.scale;
        ultimate |= trait.ultimate;
        // Levelled kinds grow a little with their level.
        if (name.EndsWith("_b", StringComparison.Ordinal) || name.EndsWith("_b2", StringComparison.Ordinal))
        {
            scale *= 1.05f;
        }
        else if (name.EndsWith("_c", StringComparison.Ordinal) || name.EndsWith("_c2", StringComparison.Ordinal))
        {
            scale *= 1.1f;
        }
        return new ZombieLook
        {
            kind = kind,
            name = name,
            body = b,
            mount = mount,
            hat = hat,
            held = held,
            element = elements.Count > 0 ? elements[0] : ArtElement.Normal,
            accentElement = elements.Count > 1 ? elements[1] : ArtElement.Normal,
            scale = Math.Clamp(scale * BodyScale(b), 0.5f, 2.4f),
            plantHead = plant,
            ultimate = ultimate,
        };
    }

    static float BodyScale(ZombieBody b) => b switch
    {
        ZombieBody.Imp => 0.72f,
        ZombieBody.Gargantuar => 1.45f,
        ZombieBody.Yeti => 1.2f,
        ZombieBody.Boss => 2f,
        _ => 1f,
    };

    static Dictionary<string, Word> BuildWords()
    {
        var d = new Dictionary<string, Word>();
        void B(ZombieBody b, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(b, ZombieHat.None, ZombieHeld.None, ArtElement.Normal, 1f);
            }
        }
        void H(ZombieHat h, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(null, h, ZombieHeld.None, ArtElement.Normal, 1f);
            }
        }
        void Hd(ZombieHeld h, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(null, ZombieHat.None, h, ArtElement.Normal, 1f);
            }
        }
        void E(ArtElement e, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(null, ZombieHat.None, ZombieHeld.None, e, 1f);
            }
        }
        void S(float s, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(null, ZombieHat.None, ZombieHeld.None, ArtElement.Normal, s);
            }
        }

        B(ZombieBody.Imp, "imp");
        B(ZombieBody.Gargantuar, "gargantuar");
        B(ZombieBody.Vehicle, "driver", "submarine", "catapult", "pult", "ifv");
        B(ZombieBody.Flyer, "levatation", "thrower");
        B(ZombieBody.Airship, "kirov");
        B(ZombieBody.Swimmer, "duck", "snorkle", "boat");
        B(ZombieBody.Rider, "dolphin", "dolphinrider", "horse", "penguin", "chicken", "rider");
        B(ZombieBody.Digger, "miner", "digger");
        B(ZombieBody.Dancer, "jackson", "dancer", "dance");
        B(ZombieBody.Pogo, "pogo");
        B(ZombieBody.Yeti, "monster");
        B(ZombieBody.Dummy, "dummy", "voodoo");
        B(ZombieBody.Boss, "zombieboss", "boss");
        H(ZombieHat.Cone, "cone");
        H(ZombieHat.Bucket, "bucket");
        H(ZombieHat.Helmet, "football", "legion", "coach");
        H(ZombieHat.Miner, "pickaxe");
        H(ZombieHat.Crown, "king", "qing", "emperor");
        H(ZombieHat.Snorkel, "snorkle");
        H(ZombieHat.Santa, "newyear");
        H(ZombieHat.Doll, "doll");
        H(ZombieHat.Iron, "iron");
        Hd(ZombieHeld.Flag, "flag");
        Hd(ZombieHeld.Door, "door");
        Hd(ZombieHeld.Paper, "paper");
        Hd(ZombieHeld.Pole, "pol", "polevaulter", "vaulter");
        Hd(ZombieHeld.Ladder, "ladder");
        Hd(ZombieHeld.Jackbox, "jackbox");
        Hd(ZombieHeld.Gun, "gun", "sniper", "projectile", "armed");
        Hd(ZombieHeld.Sword, "sword", "claw");
        Hd(ZombieHeld.Shield, "shield");
        Hd(ZombieHeld.Balloon, "balloon");
        Hd(ZombieHeld.Rope, "bungi");
        Hd(ZombieHeld.Portal, "protal", "portal");
        Hd(ZombieHeld.Bomb, "bomb");
        Hd(ZombieHeld.Trident, "drown");
        E(ArtElement.Ice, "snow", "ice");
        E(ArtElement.Fire, "fire", "red", "endoflame", "jalapeno", "jala");
        E(ArtElement.Gold, "gold", "yellow");
        E(ArtElement.Silver, "silver", "white");
        E(ArtElement.Diamond, "diamond");
        E(ArtElement.Shadow, "black", "doom", "dark", "eternal");
        E(ArtElement.Obsidian, "obsidian");
        E(ArtElement.Hypno, "hypno");
        E(ArtElement.Metal, "iron", "machine", "stone");
        E(ArtElement.Water, "water");
        E(ArtElement.Emerald, "green");
        E(ArtElement.Electric, "blue");
        E(ArtElement.Sun, "sand");
        E(ArtElement.Pink, "random", "quick");
        S(1.1f, "super", "elite");
        S(1.12f, "ultimate", "ulti");
        S(0.78f, "mini");
        // "Iron" is a bucket-like helmet and a metal colour at once.
        d["iron"] = new Word(null, ZombieHat.Iron, ZombieHeld.None, ArtElement.Metal, 1f);
        d["snorkle"] = new Word(ZombieBody.Swimmer, ZombieHat.Snorkel, ZombieHeld.None, ArtElement.Normal, 1f);
        d["qing"] = new Word(null, ZombieHat.Qing, ZombieHeld.None, ArtElement.Normal, 1f);
        d["pickaxe"] = new Word(ZombieBody.Digger, ZombieHat.Miner, ZombieHeld.Pickaxe, ArtElement.Normal, 1f);
        d["miner"] = new Word(ZombieBody.Digger, ZombieHat.Miner, ZombieHeld.Pickaxe, ArtElement.Normal, 1f);
        d["king"] = new Word(null, ZombieHat.Crown, ZombieHeld.None, ArtElement.Gold, 1.1f);
        return d;
    }
}

/// <summary>The armour pieces that are drawn in damage stages.</summary>
public enum ArmorLook
{
    Cone,
    Bucket,
    Helmet,
    Door,
    Paper,
    Ladder,
    Doll,
    Nut,
    TallNut,
    Portal,
    Box,
}
