namespace Lawnguard;

/// <summary>
/// The fog of a fog map: a "Fog" object under the background holding one soft puff per fog cell, columns 5 to 12 of
/// every row, and a second, upper layer over the columns further right where the fog is thickest. The puffs are
/// laid out for the fog standing at x 2, where it covers the right half of the lawn; the template leaves it at
/// x 16, out of sight right of the street, until the fog is moved in.
/// </summary>
internal static class FogArt
{
    public const string FogName = "Fog";
    public const string SortingLayer = "Fog";

    /// <summary>Where the fog covers the lawn, and where the template leaves it.</summary>
    public const float LawnX = 2f;

    public const float RestX = 16f;

    public const int FirstColumn = 5;
    public const int LastColumn = 12;
    public const int FirstUpperColumn = 7;

    /// <summary>The starting tint of a puff; the fog varies it while it drifts.</summary>
    public static readonly Color Tint = new(0.86f, 0.87f, 1f, 1f);

    const int PuffPixels = 280;

    static Sprite? s_puff;

    /// <summary>The soft cloud of one fog cell, about two cells across so that neighbours merge.</summary>
    public static Sprite Puff => s_puff ??= new Sprite("Background/Fog/Puff", PuffPixels, PuffPixels, DrawPuff, 100f);

    static Image DrawPuff()
    {
        var canvas = new SpriteCanvas(PuffPixels, PuffPixels);
        var rng = new System.Random(4242);
        float c = PuffPixels / 2f;
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.PI * 2 / 9 + (float)rng.NextDouble() * 0.5f;
            float d = i == 0 ? 0 : c * (0.25f + 0.2f * (float)rng.NextDouble());
            float x = c + MathF.Cos(a) * d, y = c + MathF.Sin(a) * d * 0.8f;
            float r = c * (i == 0 ? 0.75f : 0.42f + 0.12f * (float)rng.NextDouble());
            canvas.FillCircle(x, y, r, Paint.Radial(new Vector2(x, y), r, new Color(1f, 1f, 1f, 0.45f), new Color(1f, 1f, 1f, 0f)));
        }
        return canvas.image;
    }

    /// <summary>Adds the fog object to a background built for the lawn's shape.</summary>
    public static GameObject Add(Transform background, LawnShape shape)
    {
        var fog = new GameObject(FogName);
        fog.transform.SetParent(background, false);
        fog.transform.localPosition = new Vector3(RestX, 0, 0);
        var group = fog.AddComponent<SortingGroup>();
        group.sortAtRoot = true;
        group.sortingLayerName = SortingLayer;
        for (int column = FirstColumn; column <= LastColumn; column++)
        {
            for (int row = 0; row < shape.rows; row++)
            {
                AddBlock(fog.transform, shape, column, row, isOver: false);
                if (column >= FirstUpperColumn)
                {
                    AddBlock(fog.transform, shape, column, row, isOver: true);
                }
            }
        }
        return fog;
    }

    /// <summary>Order of a block among the fog: further right and lower draws later, the upper layer above all.</summary>
    public static int SortingOrder(int column, int row, bool isOver) => row + column * 10 + (isOver ? 1000 : 0);

    static void AddBlock(Transform fog, LawnShape shape, int column, int row, bool isOver)
    {
        var block = new GameObject(BlockName(column, row, isOver));
        block.transform.SetParent(fog, false);
        var centre = shape.CellCentre(column, row);
        var offset = isOver ? new Vector2(0.4f, 0.35f) : Vector2.Zero;
        block.transform.localPosition = new Vector3(centre.X - LawnX + offset.X, centre.Y + offset.Y, 0);
        // A quarter turn per block so the same puff does not repeat side by side.
        block.transform.localEulerAngles = new Vector3(0, 0, 90 * (int)(SceneNoise.Hash(column, row * 2 + (isOver ? 1 : 0), 77) % 4));
        var renderer = block.AddComponent<SpriteRenderer>();
        renderer.sprite = Puff;
        renderer.color = Tint;
        renderer.sortingLayerName = SortingLayer;
        renderer.sortingOrder = SortingOrder(column, row, isOver);
    }

    /// <summary>The name of a fog block: its column and row, and "_over" for the upper layer.</summary>
    public static string BlockName(int column, int row, bool isOver) => $"FogBlock_{column}_{row}" + (isOver ? "_over" : "");
}
