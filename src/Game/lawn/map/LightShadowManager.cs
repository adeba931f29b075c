namespace Lawnguard;

/// <summary>The day that turns to night and back every 30 s of play: the map changes smoothly each time.</summary>
public class LightShadowManager : Behaviour
{
    public const float Interval = 30f;

    public Board? board;

    public float timer = Interval;

    public override void Update()
    {
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer <= 0f)
        {
            timer = Interval;
            SwitchWorld();
        }
    }

    /// <summary>Day and night, pool and night pool, change places; other scenes stay.</summary>
    public void SwitchWorld()
    {
        board ??= this.LawnBoard();
        if (board == null)
        {
            return;
        }
        SceneType? other = board.sceneType switch
        {
            SceneType.Day => SceneType.Night,
            SceneType.Night => SceneType.Day,
            SceneType.Pool => SceneType.NightPool,
            SceneType.NightPool => SceneType.Pool,
            _ => null,
        };
        if (other is { } scene)
        {
            board.StartCoroutine(board.boardMap.SmoothlyChangeMap(scene));
        }
    }
}
