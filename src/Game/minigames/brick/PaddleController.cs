namespace Lawnguard;

/// <summary>The paddle: it follows the pointer's height, or the up and down keys after Tab.</summary>
public class PaddleController : Behaviour
{
    public const float Top = 3.5f;

    public float speed = 10f;
    public bool mouse = true;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);

    public override void Start() => board ??= this.LawnBoard();

    public override void Update()
    {
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.Tab))
        {
            mouse = !mouse;
            board.Texts.ShowText(mouse ? "鼠标控制模式" : "键盘控制模式", 3f, false);
        }
        float min = board != null ? board.boardMinY : -5f;
        var p = transform.position;
        float y;
        if (mouse)
        {
            if (Camera.main is not { } camera)
            {
                return;
            }
            y = camera.ScreenToWorldPoint(Input.mousePosition).Y;
        }
        else
        {
            y = p.Y + Input.GetAxisRaw("Vertical") * speed * Time.deltaTime;
        }
        transform.position = new Vector3(p.X, Math.Clamp(y, min, Top), 0);
    }
}
