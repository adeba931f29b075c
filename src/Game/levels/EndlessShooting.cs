namespace Lawnguard;

/// <summary>
/// The hand of the endless shooting level: twelve random cheap plants drawn with repetition, then a present and a
/// lily pad. A continued run past its first round keeps the hand it saved.
/// </summary>
public class EndlessShooting : Behaviour
{
    public static EndlessShooting? Instance;

    /// <summary>Random cards in a hand, before the present and the lily pad.</summary>
    public const int RandomCards = 12;

    public List<PlantType> cardOnBank = new();

    public override void Awake()
    {
        Instance = this;
        SetCard(GameAPP.theBoardLevel);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>The saved hand of a run past its first round, else a new one.</summary>
    public void SetCard(int level)
    {
        int id = GetComponent<Board>()?.setUp.savedID ?? -1;
        if (SaveInfo.Instance?.GetSurvivalData(level, id) is { cardOnBank.Count: > 0 } saved
            && saved.boardData?.theCurrentSurvivalRound > 1)
        {
            cardOnBank = new List<PlantType>(saved.cardOnBank!);
            return;
        }
        GetCards();
    }

    /// <summary>Draws a new hand from the plain kinds 0 to 40 that have a template, sunflower and lily pad aside.</summary>
    public void GetCards()
    {
        cardOnBank.Clear();
        var prefabs = Services.App.Resources?.plantPrefabs;
        var candidates = new List<PlantType>();
        for (int i = 0; i <= 40; i++)
        {
            var kind = (PlantType)i;
            if (kind is not (PlantType.SunFlower or PlantType.LilyPad) && prefabs != null && prefabs.ContainsKey(kind))
            {
                candidates.Add(kind);
            }
        }
        for (int i = 0; i < RandomCards && candidates.Count > 0; i++)
        {
            cardOnBank.Add(candidates[Random.Range(0, candidates.Count)]);
        }
        cardOnBank.Add(PlantType.Present);
        cardOnBank.Add(PlantType.LilyPad);
    }
}
