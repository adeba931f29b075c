/*
 * Turns a plant kind into a drawing recipe by folding the known words of its name, in reading
 * order, into a family, elements, extras, head count and size, and then laying the facts declared
 * for the kind over the result. The word table and its longest-first key list are built once as
 * static fields, and Read depends on both. For builds a shared table of finished recipes on first
 * use and answers from it. Labels come last, because a look-alike can be found only once the other
 * recipes exist. Read can also be called directly, with a free name if wanted, and then leaves the
 * label null.
 */
namespace Lawnguard;

/// <summary>
/// The recipe of a plant kind's look, read from the words of its name: the silhouette of the last family word
/// (a fused "CherryNut" is a nut), the emblem of the other parent on top, colours by element words (Snow, Fire,
/// Doom, Gold …), extras (Ultimate crown, Super star, Gatling helmet, twin and triple heads) and, for kinds
/// that would still look like another kind, a short label.
/// </summary>
public sealed partial class PlantLook
{
    /// <summary>
    /// What one word contributes. A null shape names no family, and Normal, None, 1 head and scale
    /// 1 are neutral values that pass through the loop in Read without effect.
    /// </summary>
    readonly record struct Word(PlantShape? shape, ArtElement element, PlantMods mods, int heads, float scale);

    /// <summary>
    /// Must stay above s_sorted: static initialisers run in textual order, and the sorted list is
    /// made from these keys.
    /// </summary>
    static readonly Dictionary<string, Word> s_words = BuildWords();
    /// <summary>
    /// Longest first, so that a fused word such as "wintermelon" is tried before the shorter
    /// "winter" and "melon" inside it.
    /// </summary>
    static readonly string[] s_sorted = KindWords.LongestFirst(s_words.Keys);
    /// <summary>
    /// Null until the first call to For. It is assigned only when BuildAll has returned, so looks
    /// taken from it already have their labels.
    /// </summary>
    static Dictionary<PlantType, PlantLook>? s_all;

    public PlantType kind { get; private init; }
    public string name { get; private init; } = "";
    /// <summary>
    /// Selects the drawing method, the stem and the head height. It is the last family word after
    /// the tall nut and scaredy exceptions, or Shooter when the name holds no family word.
    /// </summary>
    public PlantShape shape { get; private init; }

    /// <summary>The other parent's family, drawn as an emblem; null for a plain kind.</summary>
    public PlantShape? accent { get; private init; }

    /// <summary>
    /// The element that colours the body: the declared one if there is one, otherwise the first in
    /// the name. Normal leaves the body in the family's own colours.
    /// </summary>
    public ArtElement element { get; private init; }
    /// <summary>
    /// The declared gem, or else the second distinct element. It is painted as a gem only when
    /// accent is null; with an emblem present it colours the emblem instead.
    /// </summary>
    public ArtElement accentElement { get; private init; }
    /// <summary>
    /// The union of the extras from the words and from the declared facts. Split and Sniper stay
    /// set here even on a family that does not draw them; drawnMods masks them out for the
    /// signature.
    /// </summary>
    public PlantMods mods { get; private init; }

    /// <summary>1, 2 or 3 heads on one stem.</summary>
    public int heads { get; private init; } = 1;

    /// <summary>
    /// The product of the size factors, held between 0.6 and 1.4 by Read, so a pile of size words
    /// cannot outgrow that range.
    /// </summary>
    public float scale { get; private init; } = 1f;

    /// <summary>The body's colours.</summary>
    public Tone body { get; private init; }

    /// <summary>The colours of the emblem and the second element.</summary>
    public Tone accentTone { get; private init; }

    /// <summary>A short text shown under kinds that share a look with others; null when the look is unique.</summary>
    public string? label { get; internal set; }

    /// <summary>Everything the painters use; two kinds with the same signature look the same.</summary>
    public string signature => $"{shape}|{accent}|{element}|{accentElement}|{drawnMods}|{heads}|{scale:0.00}";

    /// <summary>The extras the painters draw: a split or sniper barrel only shows on a shooter's head.</summary>
    PlantMods drawnMods => shape == PlantShape.Shooter ? mods : mods & ~(PlantMods.Split | PlantMods.Sniper);

    /// <summary>
    /// True when at least one flag of m is set, not when all are. Asking for two flags at once
    /// therefore means "either of them".
    /// </summary>
    public bool Has(PlantMods m) => (mods & m) != 0;

    /// <summary>The look of a kind (built once for every kind, labels included).</summary>
    public static PlantLook For(PlantType kind)
    {
        // The first call pays for reading every listed kind; later calls are a dictionary lookup.
        var all = s_all ??= BuildAll();
        // Nothing is left out of the table, so it takes the fallback here: it is read anew on each
        // call, and its look has no label.
        return all.TryGetValue(kind, out var look) ? look : Read(kind);
    }

    static Dictionary<PlantType, PlantLook> BuildAll()
    {
        // ToDictionary throws on a repeated key, so the enum values must arrive distinct. The
        // method group resolves to the Read overload that takes just the kind.
        var looks = Lawnf.GetEnumValues<PlantType>().Where(k => k != PlantType.Nothing).ToDictionary(k => k, Read);
        // Runs on the complete set, since a look is shared or unique only in comparison with the
        // others. The signature holds what the painters use, so a new property that changes the
        // picture must be added there too, or kinds that differ by it would still count as equal.
        KindWords.LabelLookAlikes(looks.Values, l => l.signature, l => l.kind, l => l.name, (l, text) => l.label = text);
        return looks;
    }

    /// <summary>Reads the recipe of a kind from its name alone (no label).</summary>
    public static PlantLook Read(PlantType kind) => Read(kind, kind.ToString());

    /// <summary>Reads a recipe from any name (a zombie wearing a plant head reads its own name this way).</summary>
    public static PlantLook Read(PlantType kind, string name)
    {
        // Reading order matters from here on: it decides which family is the silhouette and which
        // element colours the body.
        var words = KindWords.Scan(name, s_sorted);
        PlantShape? head = null, accent = null;
        // Distinct elements in order of appearance: index 0 becomes the body's colour and index 1
        // the second element.
        var elements = new List<ArtElement>();
        var mods = PlantMods.None;
        int heads = 1;
        float scale = 1f;
        foreach (var w in words)
        {
            // The indexer throws for a missing key, so Scan must return words exactly as they
            // stand in the table.
            var m = s_words[w];
            // A plain "shroom" after a mushroom word ("FumeShroom", "GloomShroom") only repeats the family.
            if (m.shape == PlantShape.Shroom && w == "shroom" && head is { } h && IsMushroom(h))
            {
                // Without this skip "FumeShroom" would end as a Shroom with a Fume emblem. After a
                // family that is no mushroom the word still counts and takes over the silhouette.
                continue;
            }
            if (m.shape is { } s)
            {
                // The first family to be displaced becomes the emblem and keeps that place.
                // "CherryNut" gives Bomb, then Nut: a nut with a cherry emblem. With three
                // different families the first is the emblem, the last is the silhouette and the
                // middle one is dropped.
                if (head != null && head != s && accent == null)
                {
                    accent = head;
                }
                head = s;
            }
            // Repeats are skipped so that two words for one element, such as "snow" and "ice", do
            // not fill the second slot and produce a gem in the body's own colour.
            if (m.element != ArtElement.Normal && !elements.Contains(m.element))
            {
                elements.Add(m.element);
            }
            mods |= m.mods;
            // The largest count wins and counts are not added up: "twin" with "repeater" stays at
            // 2 heads.
            heads = Math.Max(heads, m.heads);
            // Sizes multiply, so "super" with "big" gives 1.05 × 1.15 = 1.2075.
            scale *= m.scale;
        }
        var shape = head ?? PlantShape.Shooter;
        // The facts belong to the kind and not to the name, so a caller that passes its own name
        // still gets the body, gem, emblem and extras declared for the kind it passes.
        var facts = KindFacts.Of(kind);
        // Emblem counts only when HasEmblem is set. Otherwise null is passed on, which keeps the
        // emblem found in the name.
        var trait = new Trait(facts.Body, facts.Gem, facts.HasEmblem ? facts.Emblem : null, facts.Mods, facts.Heads, facts.Scale);
        accent = trait.emblem ?? accent;
        // An emblem of the plant's own family says nothing, so it is dropped. This must come
        // before the tall nut step: once the shape is TallNut, a Nut emblem would no longer
        // compare equal and would stay.
        if (accent == shape)
        {
            accent = null;
        }
        // Tall nuts are their own silhouette; twin or triple heads only make sense on head-shaped plants.
        if (shape == PlantShape.Nut && words.Contains("tall"))
        {
            // The word "tall" has a neutral table entry, so it acts only here. TallNut is missing
            // from MultiHead, so a tall nut also falls back to one head further down.
            shape = PlantShape.TallNut;
        }
        // A scaredy potato is a scaredy that shoots, not a mine that waits buried.
        if (shape == PlantShape.Mine && words.Contains("scaredy"))
        {
            (shape, accent) = (PlantShape.Scaredy, PlantShape.Mine);
        }
        // A declared body colour moves to the front and pushes the name's elements back. With Ice
        // from the name and Fire declared the list becomes Fire, Ice: a fire body with ice as
        // second element.
        if (trait.body != ArtElement.Normal)
        {
            // Removing it first keeps the list distinct; otherwise a colour both named and
            // declared would appear as body and gem at once.
            elements.Remove(trait.body);
            elements.Insert(0, trait.body);
        }
        // Declared extras are added to those of the name; a declaration cannot take one away.
        mods |= trait.mods;
        // Zero means that no head count was declared. Any positive number replaces the name's
        // count, even a larger one.
        heads = trait.heads > 0 ? trait.heads : heads;
        scale *= trait.scale;
        // Tested after the declared count is applied, so families outside MultiHead drop that
        // count as well.
        if (!MultiHead(shape))
        {
            heads = 1;
        }
        var element = elements.Count > 0 ? elements[0] : ArtElement.Normal;
        // A declared gem goes before the second element of the name. "IceDoom" has none of its own
        // to spell out: "ice" gives Ice and "doom" gives Shadow, so without a declaration the body
        // is ice and the gem is shadow.
        var accentElement = trait.gem != ArtElement.Normal ? trait.gem : elements.Count > 1 ? elements[1] : ArtElement.Normal;
        if ((mods & PlantMods.Ultimate) != 0)
        {
            // Comes after the merge of the extras, so a declared Ultimate grows the plant just
            // like the word does. An ultimate at 1.2075 reaches about 1.28, still below the upper
            // limit of 1.4.
            scale *= 1.06f;
        }
        // Both tones follow from the shape, the elements and the emblem, which is why the
        // signature can leave the tones out.
        var bodyTone = element == ArtElement.Normal ? NaturalTone(shape) : ArtPalette.Of(element);
        // Tried in order: the second element, the emblem family's own colours, the body's element,
        // the plant's family. A snow pea with a nut emblem thus shows the nut in brown, not in ice
        // blue.
        var accentTone = accentElement != ArtElement.Normal ? ArtPalette.Of(accentElement)
            : accent is { } a ? AccentTone(a)
            : element != ArtElement.Normal ? ArtPalette.Of(element) : NaturalTone(shape);
        return new PlantLook
        {
            kind = kind,
            name = name,
            shape = shape,
            accent = accent,
            element = element,
            accentElement = accentElement,
            mods = mods,
            heads = heads,
            scale = Math.Clamp(scale, 0.6f, 1.4f),
            body = bodyTone,
            accentTone = accentTone,
        };
    }

    /// <summary>
    /// Used only to recognise a "shroom" that repeats the family. A new mushroom family missing
    /// here would be displaced by the plain Shroom silhouette and turn into its own emblem.
    /// </summary>
    static bool IsMushroom(PlantShape s) => s is PlantShape.Shroom or PlantShape.Puff or PlantShape.Fume or PlantShape.Scaredy
        or PlantShape.Gloom or PlantShape.Magnet;

    /// <summary>
    /// Families that may be painted with two or three heads. For a family left out, Read sets the
    /// count to 1 whatever the name or the facts say.
    /// </summary>
    static bool MultiHead(PlantShape s) => s is PlantShape.Shooter or PlantShape.Producer or PlantShape.Shroom or PlantShape.Fume
        or PlantShape.Puff or PlantShape.Bomb or PlantShape.Chomper or PlantShape.Torch or PlantShape.Squash or PlantShape.Cabbage
        or PlantShape.Corn or PlantShape.Melon or PlantShape.Lantern or PlantShape.Star or PlantShape.Cactus or PlantShape.Mine
        or PlantShape.Scaredy or PlantShape.Gloom or PlantShape.Magnet or PlantShape.Nut;

    /// <summary>
    /// The colours of a parent drawn as an emblem: its family's own, except that a fused flower parent is always a
    /// sunflower and keeps the sunflower's yellow.
    /// </summary>
    static Tone AccentTone(PlantShape a) => a == PlantShape.Producer ? ArtPalette.Of(ArtElement.Sun) : NaturalTone(a);

    /// <summary>The family's own colours, used when no element word changes them.</summary>
    public static Tone NaturalTone(PlantShape s) => s switch
    {
        PlantShape.Shooter => new(ArtPalette.Rgb(112, 204, 64), ArtPalette.Rgb(52, 128, 28), ArtPalette.Rgb(196, 246, 140), ArtPalette.Rgb(200, 255, 150)),
        PlantShape.Producer => new(ArtPalette.Rgb(250, 136, 24), ArtPalette.Rgb(180, 70, 10), ArtPalette.Rgb(255, 210, 130), ArtPalette.Rgb(255, 190, 90)),
        PlantShape.Nut or PlantShape.TallNut => new(ArtPalette.Rgb(196, 138, 74), ArtPalette.Rgb(118, 74, 34), ArtPalette.Rgb(236, 194, 138), ArtPalette.Rgb(236, 194, 138)),
        PlantShape.Bomb => new(ArtPalette.Rgb(226, 30, 44), ArtPalette.Rgb(130, 10, 22), ArtPalette.Rgb(255, 140, 140), ArtPalette.Rgb(255, 90, 60)),
        PlantShape.Mine => new(ArtPalette.Rgb(206, 156, 96), ArtPalette.Rgb(128, 88, 44), ArtPalette.Rgb(240, 206, 150), ArtPalette.Rgb(255, 50, 40)),
        PlantShape.Chomper => new(ArtPalette.Rgb(150, 60, 170), ArtPalette.Rgb(80, 24, 100), ArtPalette.Rgb(216, 140, 230), ArtPalette.Rgb(255, 255, 255)),
        PlantShape.Shroom or PlantShape.Puff or PlantShape.Fume or PlantShape.Scaredy or PlantShape.Magnet =>
            new(ArtPalette.Rgb(150, 100, 196), ArtPalette.Rgb(82, 46, 120), ArtPalette.Rgb(214, 180, 246), ArtPalette.Rgb(200, 150, 255)),
        PlantShape.Gloom => new(ArtPalette.Rgb(110, 76, 150), ArtPalette.Rgb(52, 30, 80), ArtPalette.Rgb(180, 150, 220), ArtPalette.Rgb(160, 120, 255)),
        PlantShape.Lily or PlantShape.Kelp or PlantShape.Umbrella or PlantShape.Blover =>
            new(ArtPalette.Rgb(76, 170, 70), ArtPalette.Rgb(34, 100, 36), ArtPalette.Rgb(160, 226, 130), ArtPalette.Rgb(170, 255, 150)),
        PlantShape.Squash => new(ArtPalette.Rgb(120, 168, 60), ArtPalette.Rgb(60, 96, 28), ArtPalette.Rgb(190, 226, 120), ArtPalette.Rgb(190, 226, 120)),
        PlantShape.Pepper => new(ArtPalette.Rgb(226, 44, 24), ArtPalette.Rgb(130, 16, 10), ArtPalette.Rgb(255, 140, 100), ArtPalette.Rgb(255, 150, 40)),
        PlantShape.Spike => new(ArtPalette.Rgb(120, 120, 110), ArtPalette.Rgb(60, 60, 54), ArtPalette.Rgb(200, 200, 190), ArtPalette.Rgb(200, 200, 190)),
        PlantShape.Torch => new(ArtPalette.Wood, ArtPalette.WoodDark, ArtPalette.Rgb(196, 140, 86), ArtPalette.Flame),
        PlantShape.Lantern => new(ArtPalette.Rgb(255, 232, 140), ArtPalette.Rgb(170, 120, 40), ArtPalette.Rgb(255, 252, 220), ArtPalette.Rgb(255, 246, 170)),
        PlantShape.Cactus or PlantShape.Aloe => new(ArtPalette.Rgb(90, 176, 90), ArtPalette.Rgb(34, 100, 44), ArtPalette.Rgb(170, 230, 160), ArtPalette.Rgb(255, 120, 160)),
        PlantShape.Star => new(ArtPalette.Rgb(255, 214, 40), ArtPalette.Rgb(200, 130, 10), ArtPalette.Rgb(255, 248, 160), ArtPalette.Rgb(255, 240, 120)),
        PlantShape.Pumpkin => new(ArtPalette.Rgb(246, 140, 30), ArtPalette.Rgb(160, 70, 10), ArtPalette.Rgb(255, 206, 110), ArtPalette.Rgb(255, 220, 120)),
        PlantShape.Cabbage => new(ArtPalette.Rgb(150, 214, 100), ArtPalette.Rgb(70, 130, 40), ArtPalette.Rgb(214, 246, 170), ArtPalette.Rgb(214, 246, 170)),
        PlantShape.Corn or PlantShape.Wheat or PlantShape.Cannon => new(ArtPalette.Rgb(250, 210, 60), ArtPalette.Rgb(186, 130, 20), ArtPalette.Rgb(255, 240, 150), ArtPalette.Rgb(255, 240, 150)),
        PlantShape.Melon => new(ArtPalette.Rgb(70, 160, 60), ArtPalette.Rgb(30, 90, 26), ArtPalette.Rgb(160, 220, 120), ArtPalette.Rgb(150, 230, 120)),
        PlantShape.Pot => new(ArtPalette.Rgb(196, 104, 60), ArtPalette.Rgb(120, 56, 30), ArtPalette.Rgb(236, 160, 116), ArtPalette.Rgb(236, 160, 116)),
        PlantShape.Garlic => new(ArtPalette.Rgb(246, 240, 224), ArtPalette.Rgb(170, 150, 130), ArtPalette.Rgb(255, 255, 250), ArtPalette.Rgb(220, 200, 255)),
        PlantShape.Onion => new(ArtPalette.Rgb(190, 110, 200), ArtPalette.Rgb(110, 50, 120), ArtPalette.Rgb(240, 190, 246), ArtPalette.Rgb(160, 230, 255)),
        PlantShape.Furnace => new(ArtPalette.Rgb(130, 120, 116), ArtPalette.Rgb(70, 62, 60), ArtPalette.Rgb(190, 182, 176), ArtPalette.Flame),
        PlantShape.Spruce => new(ArtPalette.Rgb(40, 128, 80), ArtPalette.Rgb(16, 70, 44), ArtPalette.Rgb(120, 196, 140), ArtPalette.Rgb(120, 196, 140)),
        PlantShape.Lotus => new(ArtPalette.Rgb(250, 150, 196), ArtPalette.Rgb(170, 70, 120), ArtPalette.Rgb(255, 214, 234), ArtPalette.Rgb(255, 230, 130)),
        PlantShape.Bamboo => new(ArtPalette.Rgb(150, 200, 70), ArtPalette.Rgb(80, 120, 30), ArtPalette.Rgb(210, 240, 140), ArtPalette.Rgb(210, 240, 140)),
        PlantShape.Cattail => new(ArtPalette.Rgb(150, 96, 56), ArtPalette.Rgb(84, 50, 26), ArtPalette.Rgb(206, 160, 110), ArtPalette.Rgb(120, 200, 90)),
        PlantShape.Present => new(ArtPalette.Rgb(220, 40, 60), ArtPalette.Rgb(130, 16, 30), ArtPalette.Rgb(255, 150, 150), ArtPalette.Crown),
        PlantShape.Fruit => new(ArtPalette.Rgb(236, 90, 70), ArtPalette.Rgb(150, 40, 30), ArtPalette.Rgb(255, 190, 160), ArtPalette.Rgb(255, 200, 120)),
        PlantShape.Flame => new(ArtPalette.Rgb(255, 130, 30), ArtPalette.Rgb(190, 50, 10), ArtPalette.Rgb(255, 226, 120), ArtPalette.FlameCore),
        PlantShape.Shulk => new(ArtPalette.Rgb(150, 100, 170), ArtPalette.Rgb(80, 46, 100), ArtPalette.Rgb(220, 190, 230), ArtPalette.Rgb(255, 240, 160)),
        PlantShape.Burger => new(ArtPalette.Rgb(226, 150, 70), ArtPalette.Rgb(150, 86, 30), ArtPalette.Rgb(255, 214, 150), ArtPalette.Rgb(255, 214, 150)),
        PlantShape.Imitater => new(ArtPalette.Rgb(170, 170, 170), ArtPalette.Rgb(96, 96, 96), ArtPalette.Rgb(230, 230, 230), ArtPalette.Rgb(230, 230, 230)),
        _ => new(ArtPalette.Leaf, ArtPalette.LeafDark, ArtPalette.Rgb(170, 226, 120), ArtPalette.Rgb(200, 255, 150)),
    };

    /// <summary>
    /// Keys are lower case and are stored through the indexer, so a word entered twice silently
    /// keeps its later entry. The local functions fill in the neutral values: S sets a family, E an
    /// element, SE both, M extras with heads and size, SM a family with extras and heads.
    /// </summary>
    static Dictionary<string, Word> BuildWords()
    {
        var d = new Dictionary<string, Word>();
        void S(PlantShape s, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(s, ArtElement.Normal, PlantMods.None, 1, 1f);
            }
        }
        void E(ArtElement e, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(null, e, PlantMods.None, 1, 1f);
            }
        }
        void SE(PlantShape s, ArtElement e, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(s, e, PlantMods.None, 1, 1f);
            }
        }
        void M(PlantMods m, int heads, float scale, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(null, ArtElement.Normal, m, heads, scale);
            }
        }
        void SM(PlantShape s, PlantMods m, int heads, params string[] ws)
        {
            foreach (var w in ws)
            {
                d[w] = new Word(s, ArtElement.Normal, m, heads, 1f);
            }
        }

        S(PlantShape.Shooter, "pea", "peashooter", "shooter", "peater", "emperor");
        // These count as two heads by themselves, so a repeater needs no "double" in its name.
        SM(PlantShape.Shooter, PlantMods.None, 2, "repeater", "doubleshooter");
        // One head: the flag makes PaintMods add a dome on top, while the silhouette stays that of
        // a plain shooter.
        SM(PlantShape.Shooter, PlantMods.Gatling, 1, "gatling", "minigun");
        SM(PlantShape.Shooter, PlantMods.Sniper, 1, "sniper");
        // Also one head: the painter adds a second barrel and eye at the back of the same head.
        SM(PlantShape.Shooter, PlantMods.Split, 1, "split");
        // The Sun element makes these yellow. The family's own tone is orange, so a Producer word
        // without an element looks different from a sunflower.
        SE(PlantShape.Producer, ArtElement.Sun, "sun", "sunflower", "solar", "flower");
        // A marigold is the family's own orange; the autumn chrysanthemum is pink, so neither passes for a sunflower.
        S(PlantShape.Producer, "marigold");
        SE(PlantShape.Producer, ArtElement.Pink, "chrysantheautumn", "chrys");
        S(PlantShape.Nut, "nut", "wallnut");
        S(PlantShape.Bomb, "cherry", "bomb", "cherrybomb");
        SE(PlantShape.Bomb, ArtElement.Fire, "firecracker");
        S(PlantShape.Mine, "potato", "mine");
        S(PlantShape.Chomper, "chomper");
        S(PlantShape.Shroom, "shroom", "queen");
        SE(PlantShape.Shroom, ArtElement.Water, "seashroom");
        // Family and colour in one word: "IceDoom" needs no further word to become a mushroom, and
        // "doom" still supplies Shadow as its second element.
        SE(PlantShape.Shroom, ArtElement.Shadow, "doom");
        SE(PlantShape.Shroom, ArtElement.Hypno, "hypno", "hyponot");
        S(PlantShape.Puff, "puff");
        S(PlantShape.Fume, "fume");
        S(PlantShape.Scaredy, "scaredy", "scared", "scaredyshroom");
        S(PlantShape.Gloom, "gloom");
        S(PlantShape.Lily, "lily", "lilypad");
        S(PlantShape.Squash, "squash", "squalour");
        S(PlantShape.Kelp, "kelp", "tanglekelp");
        SE(PlantShape.Pepper, ArtElement.Fire, "jalapeno", "jala");
        S(PlantShape.Spike, "caltrop", "spike", "spikerock", "thorns", "thorn");
        S(PlantShape.Torch, "torch", "torchwood");
        S(PlantShape.Lantern, "lantern", "plantern");
        S(PlantShape.Cactus, "cactus", "cacstus");
        S(PlantShape.Blover, "blover", "blower", "clover");
        S(PlantShape.Star, "star", "starfruit", "vector");
        S(PlantShape.Pumpkin, "pumpkin");
        S(PlantShape.Magnet, "magnet", "magnetshroom");
        S(PlantShape.Cabbage, "cabbage", "cabbagepult", "lunar");
        S(PlantShape.Corn, "corn", "cornpult");
        S(PlantShape.Melon, "melon", "melonpult", "spring");
        SE(PlantShape.Melon, ArtElement.Ice, "wintermelon");
        S(PlantShape.Pot, "pot", "xxspot");
        S(PlantShape.Garlic, "garlic");
        S(PlantShape.Umbrella, "umbrella", "umbrellaleaf");
        SE(PlantShape.Onion, ArtElement.Electric, "onion", "electriconion");
        S(PlantShape.Furnace, "furnace");
        S(PlantShape.Spruce, "spruce", "pine", "ballista");
        S(PlantShape.Lotus, "lotus");
        S(PlantShape.Aloe, "aloes", "aloe");
        S(PlantShape.Bamboo, "bamboo", "dragon");
        S(PlantShape.Cannon, "cannon", "cob");
        S(PlantShape.Cattail, "cattail", "fly");
        S(PlantShape.Wheat, "wheat");
        S(PlantShape.Present, "present", "gift", "box");
        S(PlantShape.Burger, "hamburger", "burger");
        S(PlantShape.Fruit, "apple", "peach", "pear", "bean", "fruit");
        SE(PlantShape.Fruit, ArtElement.Pink, "passionfruit");
        SE(PlantShape.Flame, ArtElement.Fire, "endoflame", "flame");
        // The fused "shulkflower" is needed: read as two words, "flower" would come last, take the
        // silhouette and leave the Shulk as an emblem.
        S(PlantShape.Shulk, "shulk", "shulkflower", "twinshulk");
        S(PlantShape.Imitater, "imitater", "imitate");
        // The grave buster is a thorny vine that grows over a grave, not a copy of another plant.
        SE(PlantShape.Spike, ArtElement.Emerald, "gravebuster");

        // Colour words carry no family, so they can stand before or after the family word without
        // changing the silhouette.
        E(ArtElement.Fire, "fire", "ember", "embered", "red", "burn");
        E(ArtElement.Ice, "ice", "snow", "winter", "frozen", "cold");
        E(ArtElement.Poison, "poison", "nuclear", "acid");
        E(ArtElement.Gold, "gold", "golden", "treasure", "money");
        E(ArtElement.Silver, "silver", "moon");
        E(ArtElement.Diamond, "diamond", "crystal");
        E(ArtElement.Shadow, "dark", "black", "death", "shadow", "abyss", "ash");
        E(ArtElement.Electric, "electric", "laser", "lightning");
        E(ArtElement.Water, "sea", "water", "aqua");
        E(ArtElement.Lava, "lava");
        E(ArtElement.Metal, "iron", "machine", "steel", "metal", "pickaxe", "jackbox");
        E(ArtElement.Obsidian, "obsidian");
        E(ArtElement.Emerald, "emerald", "lucky");
        E(ArtElement.Portal, "portal", "protal");
        E(ArtElement.Pink, "pink", "love", "passion");

        M(PlantMods.Ultimate, 1, 1f, "ultimate", "ulti", "final");
        M(PlantMods.Super, 1, 1.05f, "super");
        M(PlantMods.None, 1, 1.15f, "big", "huge", "large", "acient");
        M(PlantMods.None, 1, 0.82f, "small", "little", "mini");
        M(PlantMods.None, 2, 1f, "twin", "double");
        M(PlantMods.None, 3, 1f, "three", "triple", "all");
        // Neutral in every field. The entry exists so that the scan reports the word and Read can
        // turn a nut into a tall nut.
        M(PlantMods.None, 1, 1f, "tall");
        M(PlantMods.Helmet, 1, 1f, "helmet", "football", "ifv");
        M(PlantMods.Bucket, 1, 1f, "bucket");
        M(PlantMods.Tower, 1, 1f, "tower");
        M(PlantMods.Girl, 1, 1f, "girl");
        M(PlantMods.Sword, 1, 1f, "sword");
        M(PlantMods.Zombie, 1, 1f, "zombie");
        return d;
    }
}
