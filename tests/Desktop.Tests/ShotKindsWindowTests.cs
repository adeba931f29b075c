namespace Lawnguard.Tests;

/// <summary>
/// Every shot kind laid out on a day lawn in the window, each held still at the size it flies with its name
/// beside it, three pages of a grid, families side by side: the pictures a player tells the shots apart by.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShotKindsWindowTests
{
    readonly WindowFixture _window;

    public ShotKindsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    const int Columns = 5, Rows = 11;

    static TextRenderer Label(string text, Vector3 at)
    {
        var go = new GameObject("ShotName");
        go.transform.position = at;
        var label = go.AddComponent<TextRenderer>();
        label.text = text;
        label.fontSize = 0.2f;
        label.bold = true;
        label.wrap = false;
        label.alignment = TextAlignment.Left;
        label.pivot = new Vector2(0f, 0.5f);
        label.color = Color.white;
        label.sortingLayerName = "bullet11";
        label.sortingOrder = 30000;
        return label;
    }

    [SkippableFact]
    public void Every_shot_kind_is_drawn_apart_from_its_siblings()
    {
        using var game = new GameInWindow(_window.Require(), 61, "shot-kinds");
        GameAPP.config.disablelevelTutor = true;
        var plant = ScreensWindowAuditTests.StartQuietLevel(game, 1);
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        // The level's greeting is gone by then.
        game.RunSeconds(6f);
        // Families together: the kinds in the order of their look's family, then by name.
        var kinds = Lawnf.GetEnumValues<BulletType>()
            .OrderBy(k => ShotLooks.For(k.ToString()).shape).ThenBy(k => k.ToString(), StringComparer.Ordinal).ToList();
        var cam = Camera.main!;
        float halfH = cam.orthographicSize, halfW = halfH * GameInWindow.Width / GameInWindow.Height;
        var centre = cam.transform.position;
        float left = centre.X - halfW + 2.4f, top = centre.Y + halfH - 2f;
        float cellW = (2 * halfW - 2.6f) / Columns, cellH = (2 * halfH - 2.4f) / Rows;
        int perPage = Columns * Rows;
        for (int page = 0; page * perPage < kinds.Count; page++)
        {
            var shown = new List<GameObject>();
            for (int i = 0; i < perPage && page * perPage + i < kinds.Count; i++)
            {
                var kind = kinds[page * perPage + i];
                float x = left + (i % Columns) * cellW + 0.3f, y = top - (i / Columns) * cellH;
                int row = Math.Clamp(Mouse.GetRowFromY(x, y), 0, board.rowNum - 1);
                var shot = Board.Instance!.createBullet.SetBullet(x, y, row, kind, BulletMoveWay.Stable);
                Assert.True(shot != null, $"{kind}: no shot");
                shot!.hit = true;
                shot.GetComponent<Collider2D>()!.enabled = false;
                shot.transform.position = new Vector3(x, y, 0f);
                shown.Add(shot.gameObject);
                shown.Add(Label(kind.ToString()["Bullet_".Length..], new Vector3(x + 0.4f, y, 0f)).gameObject);
            }
            game.RunSeconds(0.1f);
            Screens.Shoot(game.Host, $"shot-kinds-{page + 1}");
            foreach (var go in shown)
            {
                if (go.GetComponent<Bullet>() is { } b)
                {
                    b.Die();
                }
                else
                {
                    EngineObject.Destroy(go);
                }
            }
            game.RunSeconds(0.1f);
        }
        _ = plant;
    }
}
