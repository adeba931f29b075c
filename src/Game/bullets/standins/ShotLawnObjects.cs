namespace Lawnguard;

/// <summary>
/// The lawn objects some shots leave behind, each in the least form its shot needs: the spring melon's fire strip,
/// the jala-nut shell's giant nut and the explode shell's popcorn. Each shot asks for
/// its object through one method here, so the lawn objects' own classes can take over behind the same call.
/// </summary>
public static class ShotLawnObjects
{
    /// <summary>A small drawn lawn object under the board at the point, its picture on the sorting layer given.</summary>
    public static T Place<T>(Board board, string name, Vector3 at, Sprite look, string sortingLayer) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(board.transform, false);
        go.transform.position = at;
        var picture = go.AddComponent<SpriteRenderer>();
        picture.sprite = look;
        picture.sortingLayerName = sortingLayer;
        return go.AddComponent<T>();
    }

    /// <summary>A burning strip at the point in the row, burning the zombies of its row that stand in it.</summary>
    public static FireOcean? LayFire(Vector3 at, int row, int damage, PlantType fromType) => FireOcean.Lay(at, row, damage, fromType);

    /// <summary>
    /// The giant nut a jala-nut shell calls down: it comes down on the middle of the lawn and lights every row with
    /// the shell's damage.
    /// </summary>
    public static void GiantNut(Board board, int damage)
    {
        var action = board.boardAction;
        if (action == null)
        {
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            action.CreateFireLine(row, damage, false, false, true, null, PlantType.UltimateJalaNut);
        }
    }
}

/// <summary>
/// A popcorn piece thrown up by an explode shell: it flies freely, spinning with its sideways motion, and bursts as
/// a cherry blast in its row once it comes down below the row's ground.
/// </summary>
public class CannonPopcorn : Behaviour
{
    /// <summary>How fast a piece falls back, in units per second squared.</summary>
    public const float Gravity = 9.8f;

    public Vector2 velocity;
    public int row;
    public int damage;
    public PlantType fromType = PlantType.Nothing;
    public Board? board;

    /// <summary>A piece thrown from the point with the velocity.</summary>
    public static CannonPopcorn Throw(Board board, Vector3 at, Vector2 velocity, int row, int damage, PlantType fromType)
    {
        var look = ArtSprites.Get("popcorn", 28, 28, c =>
        {
            c.FillCircle(14, 14, 12, Paint.Solid(ArtPalette.Rgb(255, 244, 200)));
            c.FillCircle(9, 17, 6, Paint.Solid(ArtPalette.Rgb(255, 226, 150)));
            c.FillCircle(19, 9, 5, Paint.Solid(ArtPalette.Rgb(250, 210, 120)));
        }, new Vector2(0.5f, 0.5f));
        var piece = ShotLawnObjects.Place<CannonPopcorn>(board, "PopCorn", at, look, $"bullet{row}");
        piece.velocity = velocity;
        piece.row = row;
        piece.damage = damage;
        piece.fromType = fromType;
        piece.board = board;
        return piece;
    }

    public override void Update()
    {
        float dt = Time.deltaTime;
        velocity.Y -= Gravity * dt;
        var p = transform.position + new Vector3(velocity.X * dt, velocity.Y * dt, 0f);
        transform.position = p;
        transform.Rotate(-velocity.X);
        if (velocity.Y < 0f && p.Y < Mouse.GetLandY(p.X, row) + 0.5f)
        {
            Destroy(gameObject);
            board?.boardAction?.CreateCherryExplode(new Vector2(p.X, p.Y), row, CherryBombType.Bullet, damage, fromType, null, true);
        }
    }
}
