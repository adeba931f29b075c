/*
 * Turns a table of function card kinds into card templates built in code. Register walks the table
 * and files one builder per kind; running a builder goes through Card, which makes the card with
 * the row's class, tints it, puts the drawn emblem in its picture and hangs the name under that.
 * The table is the one source for class, name and tint, so a kind without a row gets no template
 * and NameOf throws for it. DrawEmblem picks the mark in a switch of its own, so a new kind needs
 * a row here and, unless the plain dot will do, a case there.
 */
namespace Lawnguard;

/// <summary>
/// The function cards' templates, built in code: a seed packet of the kind's colour whose picture is the kind's own
/// emblem over its short name, so a player tells a draw card from an upgrade at a glance (never a plant's picture).
/// Each kind carries the class that gives it its effect.
/// </summary>
public static class SpecialCardTemplates
{
    /// <summary>The class, the short name on the packet and the packet's tint of every kind.</summary>
    static readonly Dictionary<FunctionCardType, (Func<Component, SpecialCard> build, string name, Color tint)> s_kinds = new()
    {
        [FunctionCardType.Default] = (p => Build<SpecialCard>(p), "功能", new Color(0.9f, 0.9f, 0.9f, 1f)),
        [FunctionCardType.Extract_single] = (p => Build<SpecialCard>(p), "单抽", new Color(1f, 0.9f, 0.55f, 1f)),
        [FunctionCardType.Extract_ten] = (p => Build<SpecialCard>(p), "十连", new Color(1f, 0.75f, 0.35f, 1f)),
        [FunctionCardType.BuyStep] = (p => Build<SpecialCard>(p), "步数+1", new Color(0.8f, 0.85f, 1f, 1f)),
        [FunctionCardType.PlayerExtractBuff] = (p => Build<SpecialCard>(p), "强化", new Color(0.7f, 1f, 0.75f, 1f)),
        [FunctionCardType.PlayerUpgrade] = (p => Build<SpecialCard>(p), "升级", new Color(0.55f, 0.9f, 1f, 1f)),
        [FunctionCardType.BuyExperience] = (p => Build<SpecialCard>(p), "经验", new Color(0.85f, 0.75f, 1f, 1f)),
        [FunctionCardType.ElementChaosCard] = (p => Build<ElementChaosCard>(p), "混沌", new Color(0.75f, 0.55f, 0.95f, 1f)),
        [FunctionCardType.ElementUpgradeCard] = (p => Build<ElementUpgrade>(p), "进化", new Color(1f, 0.8f, 0.3f, 1f)),
        [FunctionCardType.ElementDefenceCard] = (p => Build<ElementDefenceCard>(p), "坚壁", new Color(0.7f, 0.55f, 0.35f, 1f)),
        [FunctionCardType.ElementBuffCard] = (p => Build<ElementBuffCard>(p), "词条", new Color(0.5f, 0.9f, 0.6f, 1f)),
        [FunctionCardType.StarDamageCard] = (p => Build<StarDamageCard>(p), "攻击+25%", new Color(1f, 0.55f, 0.5f, 1f)),
        [FunctionCardType.StarHealthCard] = (p => Build<StarHealthCard>(p), "生命+20%", new Color(0.55f, 1f, 0.6f, 1f)),
        [FunctionCardType.RandomPlacePlantCard] = (p => PlaceCard(p, true), "植物礼盒", new Color(0.6f, 0.95f, 0.5f, 1f)),
        [FunctionCardType.RandomPlaceZombieCard] = (p => PlaceCard(p, false), "僵尸礼盒", new Color(0.7f, 0.8f, 0.6f, 1f)),
        [FunctionCardType.ActionCard] = (p => Build<ActionCard>(p), "行动", new Color(0.95f, 0.95f, 0.7f, 1f)),
    };

    /// <summary>Registers one template per kind under the function cards' folder.</summary>
    public static void Register()
    {
        // The loop variables are new on each pass, so each registered lambda keeps its own kind
        // and look.
        foreach (var (kind, look) in s_kinds)
        {
            var (build, name, tint) = look;
            // The key is the folder followed by the enum member's name, so renaming a member
            // changes the path its template is found under.
            Resources.RegisterTemplate(SpecialCard.TemplateFolder + kind, () => Card(kind, build, name, tint).gameObject);
        }
    }

    /// <summary>The short name a kind's packet carries.</summary>
    public static string NameOf(FunctionCardType kind) => s_kinds[kind].name;

    /// <summary>
    /// Builds one finished card with no parent. The kind is set here, because several kinds share
    /// the plain SpecialCard class and differ only by this field and their look.
    /// </summary>
    static SpecialCard Card(FunctionCardType kind, Func<Component, SpecialCard> build, string name, Color tint)
    {
        // The build functions need a parent, so a throwaway holder of card size serves as one.
        var holder = UIFactory.CreateRect("SpecialCardHolder", null, CardLook.CardSize);
        var card = build(holder);
        // The card must leave the holder before the holder is destroyed, or it would be destroyed
        // with it.
        card.transform.SetParent(null, false);
        EngineObject.DestroyImmediate(holder.gameObject);
        card.gameObject.name = "SpecialCard";
        card.theCardType = kind;
        if (card.GetComponent<UIImage>() is { } face)
        {
            face.color = tint;
        }
        // The picture child has to exist: the emblem goes on it and the name label becomes its
        // child.
        var picture = card.transform.GetChild(CardUI.PictureChild);
        if (picture.GetComponent<UIImage>() is { } image)
        {
            image.sprite = Emblem(kind, tint);
            image.rectTransform.sizeDelta = new Vector2(EmblemSide, EmblemSide);
            image.rectTransform.anchoredPosition = new Vector2(0, 18);
            // The label added below inherits this scale, so at one its size and offset count in
            // the same units as the emblem's.
            picture.localScale = Vector3.One;
        }
        // Names longer than three characters get the smaller type to fit the 88 unit width: "单抽"
        // is set at 20, "步数+1" with its four characters at 16.
        var label = UIFactory.CreateText("Name", picture, name, name.Length > 3 ? 16 : 20, TextAlignment.Center, CardLook.Ink, new Vector2(88, 26));
        label.bold = true;
        label.raycastTarget = false;
        // Half the emblem's side and 12 more: -56 / 2 - 12 = -40.
        label.rectTransform.anchoredPosition = new Vector2(0, -EmblemSide / 2 - 12);
        // An action card also keeps a reference to its label, so its text can be reached later.
        if (card is ActionCard action)
        {
            action.cardText = label;
        }
        return card;
    }

    /// <summary>
    /// Sets both the picture's size and the label's drop below it; the halving is integer division,
    /// so an odd side would lose half a unit.
    /// </summary>
    const int EmblemSide = 56;

    /// <summary>The kind's emblem: a round badge in a deeper shade of its packet with the mark of what it does.</summary>
    public static Sprite Emblem(FunctionCardType kind, Color tint) =>
        ArtSprites.Get("function_card/" + (int)kind, 96, 96, c => DrawEmblem(c, kind, tint), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Draws on a 96 by 96 canvas centred on 48, with y growing downwards. Later shapes cover
    /// earlier ones, so the badge comes first and the mark last.
    /// </summary>
    static void DrawEmblem(SpriteCanvas c, FunctionCardType kind, Color tint)
    {
        var deep = ArtPalette.Shade(tint, 0.55f);
        var ink = Color.white;
        // The radius is 4 more than the disc drawn over it, which leaves a dark rim.
        c.FillCircle(48, 48, 46, ArtPalette.Outline);
        c.FillCircle(48, 48, 42, deep);
        c.StrokeCircle(48, 48, 36, 3, ArtPalette.Tint(tint, 0.3f));
        switch (kind)
        {
            case FunctionCardType.Extract_single or FunctionCardType.Extract_ten:
                // Fanned packets: one for a single draw, three for ten.
                int packets = kind == FunctionCardType.Extract_ten ? 3 : 1;
                for (int i = 0; i < packets; i++)
                {
                    // Centres the row on 48: three packets stand at 34, 48 and 62, a single one at
                    // 48. Each next one also sits 3 lower and overlaps the one before.
                    float x = 48 + (i - (packets - 1) / 2f) * 14;
                    c.FillRoundedRect(x - 12, 26 + i * 3, 24, 34, 4, ArtPalette.Outline);
                    c.FillRoundedRect(x - 10, 28 + i * 3, 20, 30, 3, ink);
                }
                break;
            case FunctionCardType.PlayerUpgrade or FunctionCardType.ElementUpgradeCard:
                // Two chevrons pointing up.
                for (int i = 0; i < 2; i++)
                {
                    float y = 30 + i * 20;
                    c.Line(26, y + 16, 48, y, 8, ink);
                    c.Line(48, y, 70, y + 16, 8, ink);
                }
                break;
            case FunctionCardType.PlayerExtractBuff or FunctionCardType.ElementBuffCard or FunctionCardType.BuyExperience:
                // These three kinds share the star and are told apart by tint and name.
                ArtBrush.Star(c, 48, 50, 30, 13, 5, 0, Tone.Of(ArtPalette.Crown), 2.5f);
                break;
            case FunctionCardType.StarDamageCard:
                // A long blade rising to the right, then a short guard across its lower end.
                c.Line(30, 66, 64, 30, 9, ink);
                c.Line(26, 52, 44, 70, 6, ArtPalette.Crown);
                break;
            case FunctionCardType.StarHealthCard:
                // Two bars centred on 48 make a plus sign.
                c.FillRect(40, 24, 16, 48, ink);
                c.FillRect(24, 40, 48, 16, ink);
                break;
            case FunctionCardType.ElementDefenceCard:
                Span<Vector2> shield = stackalloc Vector2[] { new(26, 26), new(70, 26), new(66, 56), new(48, 74), new(30, 56) };
                c.FillPolygon(shield, ink);
                break;
            case FunctionCardType.ElementChaosCard:
                c.StrokeCircle(48, 48, 24, 5, ink);
                c.StrokeCircle(48, 48, 12, 5, ink);
                break;
            case FunctionCardType.RandomPlacePlantCard or FunctionCardType.RandomPlaceZombieCard:
                // Body and ribbon first, then the lid, which overlaps the body by 2 and hides the
                // ribbon there, so the ribbon is drawn again on the lid.
                c.FillRoundedRect(26, 40, 44, 32, 4, ink);
                c.FillRect(44, 40, 8, 32, ArtPalette.Crown);
                c.FillRoundedRect(22, 30, 52, 12, 3, ink);
                c.FillRect(44, 30, 8, 12, ArtPalette.Crown);
                break;
            case FunctionCardType.BuyStep:
                // A right-pointing arrow, listed in order around its edge: shaft from y 40 to 56,
                // head from 28 to 68, tip at 74, 48.
                Span<Vector2> arrow = stackalloc Vector2[] { new(24, 40), new(50, 40), new(50, 28), new(74, 48), new(50, 68), new(50, 56), new(24, 56) };
                c.FillPolygon(arrow, ink);
                break;
            // Default and ActionCard end here, as would any kind without a case.
            default:
                c.FillCircle(48, 48, 14, ink);
                break;
        }
    }

    static T Build<T>(Component parent) where T : SpecialCard, new() => CardTemplates.BuildCard<T>(parent, 0);

    /// <summary>
    /// Both gift boxes use one class; the flag set here is what separates the plant box from the
    /// zombie box.
    /// </summary>
    static SpecialCard PlaceCard(Component parent, bool plant)
    {
        var card = Build<RandomPlaceCard>(parent);
        card.plant = plant;
        return card;
    }
}
