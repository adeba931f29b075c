namespace Lawnguard;

/// <summary>
/// The bowling nuts: which nut kinds roll, and the factory that throws one at a cell. The bowling level, the
/// sun nut's top tier and the wall-nut weapon of the shooting mode all throw through <see cref="GetLoon"/>.
/// </summary>
public static class LoonManager
{
    /// <summary>Where the templates of the rolling nuts live.</summary>
    public const string Folder = "Board/Loon/";

    /// <summary>The base damage of a thrown nut.</summary>
    public const int ThrowDamage = 370;

    /// <summary>The template of every nut kind that rolls.</summary>
    public static readonly IReadOnlyDictionary<PlantType, string> LoonNutDic = new Dictionary<PlantType, string>
    {
        [PlantType.WallNut] = Folder + "LoonWallNut",
        [PlantType.CherryNut] = Folder + "LoonCherryNut",
        [PlantType.SunNut] = Folder + "LoonSunNut",
        [PlantType.NutChomper] = Folder + "LoonChomperNut",
        [PlantType.CaltropNut] = Folder + "LoonCaltropNut",
        [PlantType.HypnoNut] = Folder + "LoonHypnoNut",
        [PlantType.IceNut] = Folder + "LoonIceNut",
        [PlantType.PortalNut] = Folder + "LoonPortalNut",
        [PlantType.FireNut] = Folder + "LoonFireNut",
        [PlantType.DoomNut] = Folder + "LoonDoomNut",
        [PlantType.SquashNut] = Folder + "LoonSquashNut",
    };

    /// <summary>
    /// A nut of <paramref name="kind"/> rolling from the cell's standing point; none when the kind does not roll.
    /// Callers may change its direction and damage afterwards.
    /// </summary>
    public static LoonNut? GetLoon(Board board, int column, int row, PlantType kind)
    {
        if (!LoonNutDic.TryGetValue(kind, out var path) || Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            return null;
        }
        var go = EngineObject.Instantiate(template, new Vector3(-20, -20, 0), Quaternion.Identity, board.transform);
        var at = Lawnf.GetPlantPosition(board, column, row, kind);
        go.transform.position = new Vector3(at.X, at.Y, 0);
        var nut = go.GetComponent<LoonNut>() ?? go.AddComponent<LoonNut>();
        nut.thePlantType = kind;
        nut.currentRow = row;
        nut.damage = ThrowDamage;
        nut.sortingGroup = go.GetComponent<SortingGroup>() ?? go.AddComponent<SortingGroup>();
        nut.sortingGroup.sortingLayerName = "bullet" + row;
        board.LevelServices.PlaySound(SoundType.Plant, 0.5f);
        CreateParticle.SetParticle(ParticleType.Dirt, go.transform.position, row);
        return nut;
    }

    /// <summary>
    /// A card dropped on the bowling board: left of the red line it throws a nut of the card's kind (the big wall-nut
    /// is planted as usual), counts one use and goes back; at or right of the line nothing is thrown. True when the
    /// drop was handled here and ordinary planting must not follow.
    /// </summary>
    public static bool TryThrowFromCard(Mouse pointer, Board board, CardUI card, int column, int row)
    {
        if (!board.rules.Questions.CardsThrownAsLoons || card.thePlantType == PlantType.BigWallNut)
        {
            return false;
        }
        if (column >= board.config.redLineColumn)
        {
            board.Texts.ShowText("你只能在红线左侧放置植物", 3f, false);
            return true;
        }
        GetLoon(board, column, row, card.thePlantType);
        card.UseOnce();
        card.PutDown();
        pointer.ClearItemOnMouse(true);
        return true;
    }
}
