namespace Lawnguard;

/// <summary>
/// The function cards' templates, built in code: a seed packet of the kind's colour whose picture is the card's
/// short name, so a player tells a draw card from an upgrade at a glance. Each kind carries the class that gives
/// it its effect.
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
        foreach (var (kind, look) in s_kinds)
        {
            var (build, name, tint) = look;
            Resources.RegisterTemplate(SpecialCard.TemplateFolder + kind, () => Card(build, name, tint).gameObject);
        }
    }

    /// <summary>The short name a kind's packet carries.</summary>
    public static string NameOf(FunctionCardType kind) => s_kinds[kind].name;

    static SpecialCard Card(Func<Component, SpecialCard> build, string name, Color tint)
    {
        var holder = UIFactory.CreateRect("SpecialCardHolder", null, CardLook.CardSize);
        var card = build(holder);
        card.transform.SetParent(null, false);
        EngineObject.DestroyImmediate(holder.gameObject);
        card.gameObject.name = "SpecialCard";
        if (card.GetComponent<UIImage>() is { } face)
        {
            face.color = tint;
        }
        var picture = card.transform.GetChild(CardUI.PictureChild);
        var label = UIFactory.CreateText("Name", picture, name, 20, TextAlignment.Center, CardLook.Ink, new Vector2(84, 60));
        label.bold = true;
        label.raycastTarget = false;
        if (card is ActionCard action)
        {
            action.cardText = label;
        }
        return card;
    }

    static T Build<T>(Component parent) where T : SpecialCard, new() => CardTemplates.BuildCard<T>(parent, 0);

    static SpecialCard PlaceCard(Component parent, bool plant)
    {
        var card = Build<RandomPlaceCard>(parent);
        card.plant = plant;
        return card;
    }
}
