namespace Lawnguard;

// The export of the sandbox as a custom zombie-placing level.
public partial class EveManager
{
    public const string SavedText = "保存成功，前往我是僵尸的自定义关卡游玩\n自定义允许使用的僵尸为当前卡槽上的僵尸，初始阳光数为当前阳光，推荐难度为当前难度\n自定义关卡信息在存档文件夹下的CustomIZ.json";

    /// <summary>The refusal while the five-round game runs: its pinned purse is no level to play.</summary>
    public const string NoExportInGame = "五轮对局中不能导出自定义关卡";

    /// <summary>
    /// Writes the board as "CustomIZ.json" in the save slot's folder: its plants, the zombie cards of the bank, its
    /// sun (never below 0), drop count, red line and map, and the player's difficulty. Refused during the five-round
    /// game; a failed write says so and leaves the earlier file as it was.
    /// </summary>
    public bool SaveCustomIZ()
    {
        if (board == null)
        {
            return false;
        }
        if (newEve)
        {
            Refuse(NoExportInGame);
            return false;
        }
        var data = new IZData
        {
            theSun = Math.Max(0, board.boardPurse.theSun),
            dropSunPerPlant = board.config.izDropCount,
            recommendDifficulty = GameAPP.config.difficulty,
            redlineColumn = board.config.redLineColumn,
            sceneType = board.sceneType,
        };
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists())
            {
                data.plants.Add(new SavePlantData(plant));
            }
        }
        foreach (var card in InGameUI_IZ.Instance?.cardOnBank ?? new List<IZECard>())
        {
            if (card.Exists())
            {
                data.zombietTypes.Add(card.theZombieType);
            }
        }
        var path = IZData.FilePath();
        if (path == null)
        {
            Refuse("存档文件夹无效，无法保存");
            return false;
        }
        // Never a file the custom level's reading would refuse: the earlier file stays as it was.
        string text = JsonRecords.ToJson(data, true);
        if ((IZData.Check(data) ?? (System.Text.Encoding.UTF8.GetByteCount(text) > IZData.MaxFileBytes ? "文件过大" : null)) is { } wrong)
        {
            Debug.LogWarning($"{IZData.FileName}: {wrong}");
            Refuse("保存失败：" + wrong + "，保留原文件");
            return false;
        }
        // The atomic write makes the folder itself and turns a failure there (a file in its place, no rights)
        // into the message below, as it does for the file.
        if (!Storage.TryWriteAllTextAtomic(path, text, out var error))
        {
            Debug.LogWarning($"{IZData.FileName}: {error}");
            Refuse("保存失败：" + error);
            return false;
        }
        board.Texts.ShowText(SavedText, 20f, false);
        SaveThePlant();
        return true;
    }

    static void Refuse(string text)
    {
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        InGameText.OnScreen.ShowText(text, 5f, false);
    }
}
