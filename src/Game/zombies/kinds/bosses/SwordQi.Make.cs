namespace Lawnguard;

public partial class SwordQi
{
    /// <summary>A sword wave at a point under the board: a pale glow with a trigger box that meets plants.</summary>
    public static SwordQi Make(Vector3 at, Transform? parent, Vector3 eulerAngles)
    {
        var go = new GameObject("SwordQi");
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.transform.position = at;
        go.transform.localEulerAngles = eulerAngles;
        PlantTemplates.Part(go.transform, "Sprite", ArtSprites.Glow(new Color(0.75f, 0.9f, 1f, 1f), 96), Vector2.Zero, 20);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.gravityScale = 0;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.6f, 1.2f);
        box.contactCaptureLayers = LayerMask.GetMask(LayerMaskMgr.Plant);
        return go.AddComponent<SwordQi>();
    }
}
