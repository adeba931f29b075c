namespace Lawnguard;

/// <summary>
/// The vase duel's board component: right-click vase placing (a vase holding a random zombie on the clicked cell),
/// random card slots (every card takes a random plant each frame), and the arrow keys that speed the game up or
/// slow it down. It puts up the duel's row of buttons.
/// </summary>
public class PVPScareyPot : MinigameManager<PVPScareyPot>
{
    public const float SpeedStep = 0.2f;

    public bool rightPutPot;
    public bool randomCard;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    List<PlantType>? _randomPlants;

    public override void Start()
    {
        board ??= GetComponent<Board>();
        if (board != null)
        {
            PVPPotBtn.BuildRow(board);
        }
    }

    public override void Update()
    {
        if (services.Status != GameStatus.InGame || board == null)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.RightArrow))
        {
            Time.timeScale += SpeedStep;
        }
        else if (Input.GetKeyDown(KeyCode.LeftArrow))
        {
            Time.timeScale = MathF.Max(SpeedStep, Time.timeScale - SpeedStep);
        }
        if (randomCard && board.Hud is { } hud)
        {
            _randomPlants ??= Lawnf.GetRandomPlant();
            foreach (var card in hud.Cards)
            {
                if (_randomPlants.Count > 0)
                {
                    card.thePlantType = _randomPlants[Random.Range(0, _randomPlants.Count)];
                    card.ChangeCardSprite();
                }
            }
        }
        if (rightPutPot && Input.GetMouseButtonDown(1) && Mouse.Instance is { } mouse && mouse.theItemOnMouse == null)
        {
            PutPot(mouse.theMouseColumn, mouse.theMouseRow);
        }
    }

    /// <summary>A plain vase holding a random zombie on a free lawn cell.</summary>
    public void PutPot(int column, int row)
    {
        if (board == null || column < 0 || row < 0 || column >= board.columnNum || row >= board.rowNum
            || board.gridSystem.HasPot(column, row) || board.gridSystem.HasPlant(column, row))
        {
            return;
        }
        if (GridItem.SetGridItem(this.LawnBoard(), column, row, GridItemType.ScaryPot) is ScaryPot pot)
        {
            pot.theZombieType = ScaryPotManager.GetRandomZombieType();
        }
    }
}
