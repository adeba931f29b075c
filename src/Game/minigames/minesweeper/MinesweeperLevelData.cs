using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// Challenge 178, minesweeper on a 12 × 24 lawn of vases: no waves, no falling sun; the ice bean marks mines, the
/// cherry clover is a spare mark and the lantern counts the mines of its 5 × 5 square; the eight nuts' cards are
/// only the legend of the numbers.
/// </summary>
public sealed class MinesweeperLevelData : ChallengeLevelData
{
    public const string RulesText = "坚果血量/价格为周围8格子内雷的数量，如果开到地雷则游戏失败\n左键坚果时，如果周围已经有该坚果对应数量的标记，则自动打开剩余罐子\n可以使用极寒冰豆标记地雷，樱桃三叶草作为备用标记\n路灯花可以照亮周围8格的罐子，上面的数字为5x5范围内地雷的数量";

    public const int LanternCost = 100;

    public override int Level => (int)ChallengeLevel.Minesweeper;

    public MinesweeperLevelData()
    {
        Name = "扫雷";
        SceneType = SceneType.SuperDay;
        MaxWave = 10;
    }

    public override void OnBoardAwake(Board board)
    {
        base.OnBoardAwake(board);
        board.gameObject.AddComponent<MinesweeperManager>().board = board;
        board.boardTag.disableInInterlude = true;
        board.boardTag.disableNormalSun = true;
        board.boardTag.disableSummonZombie = true;
        board.boardTag.is2048 = true;
        board.boardHealthLabels.showPlantHealth = 1;
    }

    public override void OnBoardStart(Board board)
    {
        board.Texts.ShowText(RulesText, 20f, false);
        if (board.Hud is { } hud && GameAPP.canvasUp != null)
        {
            hud.transform.SetParent(GameAPP.canvasUp, false);
        }
        AddCard(PlantType.IceBean, 0);
        AddCard(PlantType.CherryBlover, 0);
        AddCard(PlantType.Plantern, LanternCost);
        board.boardPurse.theSun = GameAPP.config.difficulty * 100 + 500;
        for (int i = 0; i < MinesweeperManager.NumberPlantTypes.Length; i++)
        {
            AddCard(MinesweeperManager.NumberPlantTypes[i], i + 1);
        }
        GameAPP.PlayMusic(MusicType.IZ);
    }

    static void AddCard(PlantType kind, int cost)
    {
        if (Lawnf.CreateCard(kind, new Vector2(SpecialCard.SpawnPoint.X, SpecialCard.SpawnPoint.Y)) is not { } card)
        {
            return;
        }
        card.theSeedCost = cost;
        card.fullCD = 0;
        card.CD = 0;
        if (Board.Instance.Hud?.AddCardToBank(card, true) != true)
        {
            EngineObject.Destroy(card.gameObject);
        }
    }

    /// <summary>Only the two marks and the lantern are picked up; the nut cards are the legend.</summary>
    public override bool ClickCard(CardUI card) =>
        card.thePlantType is not (PlantType.Plantern or PlantType.IceBean or PlantType.CherryBlover);

    /// <summary>A lantern's health is the number of mines in its 5 × 5 square.</summary>
    public override void ReinforcePlant(Plant plant)
    {
        base.ReinforcePlant(plant);
        CountLantern(plant);
    }

    /// <summary>Sets a lantern's health to the mines of its 5 × 5 square (off-lawn cells count none); other plants keep theirs.</summary>
    public static void CountLantern(Plant plant)
    {
        if (!TypeMgr.IsPlantern(plant.thePlantType) || MinesweeperManager.Instance?.mineGrid is not { } grid)
        {
            return;
        }
        int count = 0;
        for (int r = plant.thePlantRow - 2; r <= plant.thePlantRow + 2; r++)
        {
            for (int c = plant.thePlantColumn - 2; c <= plant.thePlantColumn + 2; c++)
            {
                if (MinesweeperHelper.IsValidPosition(r, c, grid.GetLength(0), grid.GetLength(1)) && grid[r, c])
                {
                    count++;
                }
            }
        }
        plant.thePlantMaxHealth = count;
        plant.thePlantHealth = count;
        plant.UpdateText();
    }
}
