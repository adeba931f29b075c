/*
 * Lets the player pick ultimate plants and writes the picks into the Travel data. Start has
 * ShowCards make the cards through cardPrefab, each card sends its click to SelectPlant, and
 * Confirm unlocks what is selected and moves the game on. Until Confirm runs, picks live only in
 * the two lists and randomStrongUlti, and the card colours mirror them. SelectPlant keeps the
 * random option and a chosen strong plant from being active together, and Confirm relies on that.
 */
namespace Lawnguard;

/// <summary>
/// The plant choice of a rogue crisis: up to three weak ultimate plants and one strong one, or two or three random
/// strong ones; the Travel run counts what is picked as unlocked.
/// </summary>
public class RogueSelectMenu : BaseMenu
{
    public const int MostWeakPicks = 3;
    public const string OwnedText = "你已拥有该植物", NoMoreText = "不能在多选了";

    public readonly List<RogueSelectCard> selectedWeakUltis = new();
    public readonly List<RogueSelectCard> selectedStrongUltis = new();
    /// <summary>
    /// True only while selectedStrongUltis is empty; SelectPlant refuses whichever of the two comes
    /// second.
    /// </summary>
    public bool randomStrongUlti;
    public RectTransform? weakHead, strongHead;
    /// <summary>
    /// Makes a card under the given head and places it by the number of children already there, so
    /// the order of calls is the order on screen.
    /// </summary>
    public Func<Transform, RogueSelectCard>? cardPrefab;
    public readonly List<RogueSelectCard> cards = new();

    // The template sets the rows after the menu is made, so the cards come on the first frame.
    public override void Start()
    {
        ShowCards();
        GetCol();
    }

    /// <summary>The weak row, then the random card and the strong row (never the obsidian tall-nut).</summary>
    public void ShowCards()
    {
        if (cardPrefab == null || weakHead == null || strongHead == null)
        {
            return;
        }
        var travel = TravelMgr.Instance.data;
        foreach (var kind in TravelHelper.GetAllUltimatePlantTypes(false, false))
        {
            var card = Make(weakHead.transform, kind);
            card.weakUlti = true;
            card.get = travel.unlockedWeaks.Contains(kind);
        }
        // Made before the strong plants so that it takes the first place in their row. The flag
        // must be set before the card's Start, which reads it.
        Make(strongHead.transform, PlantType.Present).random = true;
        foreach (var kind in TravelHelper.GetAllUltimatePlantTypes(true, false))
        {
            if (kind == PlantType.UltimateTallNut)
            {
                continue;
            }
            var card = Make(strongHead.transform, kind);
            // The two enums are matched by name; a kind with no unlock of the same name counts as
            // not owned and stays selectable.
            card.get = Enum.TryParse<TravelUnlocks>(kind.ToString(), out var unlock) && travel.unlockedPlants.Contains(unlock);
        }
    }

    RogueSelectCard Make(Transform head, PlantType kind)
    {
        var card = cardPrefab!(head);
        card.menu = this;
        card.thePlantType = kind;
        cards.Add(card);
        return card;
    }

    static void White(RogueSelectCard card) => card.SetColor(1, 1, 1, 1);

    static void Green(RogueSelectCard card) => card.SetColor(0, 1, 0, 1);

    /// <summary>
    /// Only gives feedback; the selection stays as it was.
    /// </summary>
    static void Refuse(string text)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(text, 3, false);
    }

    /// <summary>
    /// A click on a selected card takes it back, so a full choice is changed by deselecting first.
    /// With three weak plants picked, a fourth is refused until one of the three is clicked again.
    /// </summary>
    public void SelectPlant(RogueSelectCard card)
    {
        if (card.get)
        {
            Refuse(OwnedText);
            return;
        }
        if (card.weakUlti)
        {
            // Remove reports whether the card was picked, so this one call both tests and
            // deselects.
            if (selectedWeakUltis.Remove(card))
            {
                White(card);
            }
            else if (selectedWeakUltis.Count < MostWeakPicks)
            {
                selectedWeakUltis.Add(card);
                Green(card);
            }
            else
            {
                Refuse(NoMoreText);
            }
            return;
        }
        if (card.random)
        {
            // Blocks the random option while a strong plant is picked; the check further down
            // blocks the reverse.
            if (selectedStrongUltis.Count > 0)
            {
                Refuse(NoMoreText);
                return;
            }
            randomStrongUlti = !randomStrongUlti;
            if (randomStrongUlti)
            {
                Green(card);
            }
            else
            {
                White(card);
            }
            return;
        }
        if (randomStrongUlti)
        {
            Refuse(NoMoreText);
        }
        else if (selectedStrongUltis.Remove(card))
        {
            White(card);
        }
        else if (selectedStrongUltis.Count == 0)
        {
            selectedStrongUltis.Add(card);
            Green(card);
        }
        else
        {
            Refuse(NoMoreText);
        }
    }

    /// <summary>Unlocks the picks and goes on: to the next round, or after the first crisis on water to the buff choice.</summary>
    public void Confirm()
    {
        var travel = TravelMgr.Instance;
        // A separate list of kinds, so a companion plant can be added without touching the
        // selected cards. An empty choice is accepted and unlocks nothing.
        var weak = selectedWeakUltis.Select(static c => c.thePlantType).ToList();
        if (weak.Contains(PlantType.SuperThreePeater))
        {
            weak.Add(PlantType.AshThreePeater);
        }
        travel.data.unlockedWeaks.AddRange(weak);
        if (randomStrongUlti)
        {
            // Leaves out what is already unlocked, so each draw brings something new.
            var candidates = Enum.GetValues<TravelUnlocks>().Where(u => !travel.data.unlockedPlants.Contains(u)).ToList();
            // The upper bound is exclusive, so this gives 2 or 3; the loop also ends when
            // candidates run out, so a 3 with two left unlocks two.
            int count = Random.Range(2, 4);
            while (count-- > 0 && candidates.Count > 0)
            {
                int index = Random.Range(0, candidates.Count);
                travel.UnlockPlant(candidates[index]);
                // The list is a snapshot that UnlockPlant does not shorten, so the drawn entry is
                // removed to keep it from coming twice.
                candidates.RemoveAt(index);
            }
        }
        else
        {
            foreach (var card in selectedStrongUltis)
            {
                int index = TravelMgr.GetStringUltimtePlantIndex(card.thePlantType);
                // A negative index means no unlock to grant, and the pick is passed over.
                if (index >= 0)
                {
                    travel.UnlockPlant((TravelUnlocks)index);
                }
            }
        }
        PopMenu();
        CursorChange.SetDefaultCursor();
        var board = LawnBoards.LevelOnShow;
        // Without a board the round comparison is false, so control falls through to the lines
        // below. On the buff path this method neither restores the game speed nor starts the
        // round.
        if (RogueManager.Instance.campType == CampType.Water && board?.boardWaves.theCurrentSurvivalRound == 2)
        {
            GameAPP.UIManager?.Push(UIType.TravelBuffMenu, GameAPP.canvasUp, false);
            return;
        }
        Time.timeScale = GameAPP.config.gameSpeed;
        // Started without waiting, so Confirm returns while the next round is still being
        // prepared.
        board?.boardWaves.TravelNextRound().Forget();
    }
}
