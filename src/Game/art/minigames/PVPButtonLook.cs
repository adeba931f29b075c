namespace Lawnguard;

/// <summary>The vase duel's board buttons: a green wooden sign with its caption; the help button also carries its long text.</summary>
public static class PVPButtonLook
{
    static Sprite? s_sign;

    static Sprite Sign => s_sign ??= ArtSprites.Get("pvp/sign", 220, 60, c =>
    {
        c.FillRoundedRect(0, 2, 220, 58, 14, Paint.Solid(ArtPalette.Rgb(60, 90, 40)));
        c.FillRoundedRect(4, 4, 212, 50, 12, Paint.Solid(ArtPalette.Rgb(110, 170, 70)));
        c.FillRoundedRect(10, 8, 200, 14, 7, Paint.Solid(new Color(1f, 1f, 1f, 0.25f)));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// The sign and the labels: the first two children are the caption and its shadow (the labels a switch
    /// rewrites); the help button's short caption is <c>text1</c> and its long help, hidden at first, <c>text2</c>.
    /// </summary>
    public static void Dress(Transform button, string caption, string? longText, PVPPotBtn owner)
    {
        Label(button, "Shadow", caption, new Vector3(0.03f, -0.03f, 0), new Color(0, 0, 0, 0.5f), 0.26f, 2);
        var text = Label(button, "Text", caption, Vector3.Zero, Color.white, 0.26f, 3);
        var sign = new GameObject("Sign");
        sign.transform.SetParent(button, false);
        var r = sign.AddComponent<SpriteRenderer>();
        r.sprite = Sign;
        r.sortingLayerName = "up1";
        r.sortingOrder = 1;
        if (longText == null)
        {
            return;
        }
        owner.text1 = text.gameObject;
        var help = Label(button, "Help", longText, new Vector3(0, -1.6f, 0), Color.white, 0.24f, 3);
        help.boxSize = new Vector2(6f, 2.4f);
        help.gameObject.SetActive(false);
        owner.text2 = help.gameObject;
    }

    static TextRenderer Label(Transform parent, string name, string caption, Vector3 at, Color color, float size, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var text = go.AddComponent<TextRenderer>();
        text.text = caption;
        text.fontSize = size;
        text.bold = true;
        text.color = color;
        text.boxSize = new Vector2(2.2f, 0.6f);
        text.sortingLayerName = "up1";
        text.sortingOrder = order;
        return text;
    }
}
