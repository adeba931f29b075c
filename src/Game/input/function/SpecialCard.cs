namespace Lawnguard;

/// <summary>
/// A seed card clicked for an effect at once instead of being planted: drawing plant cards, a chess step, the
/// shooting player's buffs and upgrades. The subclasses serve the belt's element cards, the star buffs, the gift
/// boxes and scripted actions. A function card never cools: it can be clicked whenever the sun covers its cost.
/// </summary>
public class SpecialCard : CardUI
{
    /// <summary>Where a new function card is made before its bank or belt places it.</summary>
    public static readonly Vector3 SpawnPoint = new(5, 15, 0);

    /// <summary>The template folder: one template per kind, named after it.</summary>
    public const string TemplateFolder = "UI/Cards/Prefab/SpecialCard/";

    /// <summary>Once the upgrade's price reaches this, it is out of reach for good.</summary>
    const int UpgradePriceCeiling = 30001;

    const int OutOfReachPrice = 9999999;

    public FunctionCardType theCardType;

    /// <summary>The price step factor of the player's weapon-option card.</summary>
    public float d = 1;

    /// <summary>A function card takes none of the seed cards' stat or level rules.</summary>
    public override void Awake()
    {
        board = LawnBoards.LevelOnShow;
        CD = 0;
        fullCD = 0;
        d = 1;
        fromSystem = true;
    }

    public override void Start()
    {
        FindText();
        FindSlider();
    }

    public override void CDUpdate()
    {
        base.CDUpdate();
        CD = fullCD;
    }

    /// <summary>A copy of the kind's template under the upper canvas, or null when the kind has none.</summary>
    public static SpecialCard? GetCard(FunctionCardType type)
    {
        var templates = Services.App.Resources?.specialCards;
        if (templates == null || !templates.TryGetValue(type, out var template) || template == null)
        {
            return null;
        }
        var go = Instantiate(template, SpawnPoint, Quaternion.Identity, GameAPP.canvasUp);
        if (go.GetComponent<SpecialCard>() is not { } card)
        {
            Destroy(go);
            return null;
        }
        card.theCardType = type;
        return card;
    }

    /// <summary>The card's effect on a click with an empty hand.</summary>
    public virtual void ClickedEvent()
    {
        if (!CanPay())
        {
            return;
        }
        switch (theCardType)
        {
            case FunctionCardType.Extract_single:
                Draw(1);
                Pay();
                break;
            case FunctionCardType.Extract_ten:
                Draw(10);
                Pay();
                break;
            case FunctionCardType.BuyStep:
                Pay();
                FunctionCardServices.BuyChessStep?.Invoke();
                PlayDiamond();
                break;
            case FunctionCardType.PlayerExtractBuff:
                Pay();
                FunctionCardServices.ShowPlayerBuff?.Invoke(false);
                theSeedCost += (int)(d * 200);
                PlayDiamond();
                break;
            case FunctionCardType.PlayerUpgrade:
                Pay();
                FunctionCardServices.UpgradePlayer?.Invoke();
                theSeedCost += 1000;
                PlayDiamond();
                if (theSeedCost >= UpgradePriceCeiling)
                {
                    theSeedCost = OutOfReachPrice;
                }
                break;
            default:
                Draw(0);
                Pay();
                break;
        }
    }

    /// <summary>Whether the sun covers the cost and <paramref name="surcharge"/> on top; a refusal buzzes.</summary>
    protected bool CanPay()
    {
        var b = board ?? LawnBoards.LevelOnShow;
        if (b != null && b.boardPurse.theSun >= theSeedCost)
        {
            return true;
        }
        services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        return false;
    }

    protected void Pay() => (board ?? LawnBoards.LevelOnShow)?.boardPurse.UseSun(theSeedCost);

    protected static void PlayDiamond() => Services.App.PlaySound(SoundType.Diamond, 0.5f, 1f);

    /// <summary>
    /// The star cards' click: the card is clickable at its shown price, then the price rises by 50 and the raised
    /// price is paid, so the last 50 may take the purse below nothing (to −50 at most); then every plant on the lawn
    /// is boosted and the player is told.
    /// </summary>
    protected void StarBoost(Action<Plant> boost, string message)
    {
        if (!CanPay())
        {
            return;
        }
        theSeedCost += StarSurcharge;
        Pay();
        PlayDiamond();
        foreach (var plant in Lawnf.GetAllPlants())
        {
            boost(plant);
        }
        Splash(this);
        board.Texts.ShowText(message, 3, false);
    }

    const int StarSurcharge = 50;

    /// <summary>The splash of a prize at the card, above every row.</summary>
    protected void Splash(Component at) =>
        board.Particles?.SetParticle(ParticleType.PrizeSplat, new Vector2(at.transform.position.X, at.transform.position.Y), 11);

    /// <summary>
    /// Draws <paramref name="count"/> plant cards: the cards in bank slots 2 onward (the first two are the draw
    /// cards) go first, then each drawn kind comes in as a free one-use card in the first free slot.
    /// </summary>
    void Draw(int count)
    {
        var drawn = FunctionCardServices.Pull?.Invoke(count) ?? new List<PlantType>();
        var slots = board.Hud?._cardSlotManager;
        // The old cards are all found before any leaves: a removal moves every later card one slot forward, so
        // taking them one index at a time would skip every other card.
        _replaced.Clear();
        for (int i = 0; i < drawn.Count; i++)
        {
            if (slots?.GetCardAtIndex(i + 2) is { } old)
            {
                _replaced.Add(old);
            }
        }
        foreach (var old in _replaced)
        {
            slots!.RemoveCard(old, true);
            Destroy(old.gameObject);
        }
        _replaced.Clear();
        foreach (var kind in drawn)
        {
            if (Lawnf.CreateCard(kind, new Vector2(SpawnPoint.X, SpawnPoint.Y)) is not { } card)
            {
                continue;
            }
            card.useLimited = true;
            card.theSeedCost = 0;
            card.fullCD = 0;
            card.SetImage(Background(kind));
            if (board.Hud?.AddCardToBank(card, true) != true)
            {
                Destroy(card.gameObject);
                continue;
            }
            CreateParticle.SetParticle(ParticleType.PrizeSplat, card.transform.position, 11);
        }
        PlayDiamond();
    }

    readonly List<CardUI> _replaced = new();

    /// <summary>The packet of a drawn card: gold for ultimate, purple for super and wide plants, blue for fusions.</summary>
    static int Background(PlantType kind)
    {
        if (Lawnf.IsUltiPlant(kind))
        {
            return 4;
        }
        if (Lawnf.IsSuperPlant(kind) || TypeMgr.DoubleBoxPlants(kind) || KindFacts.Of(kind).PurplePacket)
        {
            return 3;
        }
        return Lawnf.IsBasicPlant(kind) ? -1 : 0;
    }
}
