namespace Lawnguard;

// Card helpers the seed chooser and the board's card rewards call.
public static partial class Lawnf
{
    /// <summary>
    /// A new plant card for the kind at <paramref name="position"/> on the upper canvas, with the kind's cooldown
    /// and cost from its stat row (a kind without one keeps the card's own).
    /// </summary>
    public static CardUI? CreateCard(PlantType theSeedType, Vector2 position)
    {
        if (GameAPP.canvasUp == null)
        {
            return null;
        }
        var card = CardTemplates.BuildCard<CardUI>(GameAPP.canvasUp, theSeedType);
        card.transform.position = new Vector3(position, 0);
        if (PlantDataManager.GetPlantData(theSeedType) is { } data)
        {
            card.CD = card.fullCD = data.cd;
            card.theSeedCost = data.cost;
        }
        return card;
    }

    /// <summary>A new zombie card for the kind at <paramref name="position"/> on the upper canvas; none without the canvas.</summary>
    public static IZECard? CreateZombieCardCard(ZombieType theZombieType, Vector2 position)
    {
        if (GameAPP.canvasUp == null)
        {
            return null;
        }
        var card = CardTemplates.BuildCard<IZECard>(GameAPP.canvasUp, 0);
        card.transform.position = new Vector3(position, 0);
        card.theSeedType = (int)theZombieType;
        card.theZombieType = theZombieType;
        return card;
    }

    /// <summary>An empty plant card frame under the upper canvas; none without its template or the canvas.</summary>
    public static GameObject? SetPlantCardPackage()
    {
        if (GameAPP.canvasUp == null || Resources.Load<ObjectTemplate>(CardTemplates.PlantCardPackagePath) is not { } template)
        {
            return null;
        }
        return EngineObject.Instantiate(template, GameAPP.canvasUp);
    }

    /// <summary>A zombie card frame with its card for the kind under the upper canvas; none without its template.</summary>
    public static ZombieCardPackage? SetZombieCardPackage(ZombieType theZombieType)
    {
        var template = Resources.Load<ObjectTemplate>(CardTemplates.ZombieCardPackagePath);
        if (template == null)
        {
            return null;
        }
        var package = EngineObject.Instantiate(template, GameAPP.canvasUp).GetComponent<ZombieCardPackage>();
        if (package?.card != null)
        {
            package.card.theSeedType = (int)theZombieType;
            package.card.theZombieType = theZombieType;
        }
        return package;
    }
}
