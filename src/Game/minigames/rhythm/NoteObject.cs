namespace Lawnguard.RhythmGameEditor;

using Lawnguard.RhythmGame;

/// <summary>
/// The timeline marker of one note: a dot at the note's time on its lane, and for a hold note a bar to a smaller
/// dot at its end. It is dragged by its dot (the whole note) or by its end dot (the hold's end).
/// </summary>
public class NoteObject : Behaviour
{
    public const float HeadSize = 20f;
    public const float TailSize = 12f;

    public static readonly Color Selected = new(0.2f, 1f, 0.4f, 1f);
    public static readonly Color Unselected = new(1f, 0.2f, 0.2f, 1f);

    static Sprite? s_disc;

    public NoteData? noteData;
    public int noteIndex;
    public UILine? bodyLine;
    public UIImage? headImage;
    public GameObject? tailObject;
    public UILine? tailLine;
    public UIImage? tailEndImage;
    public bool isDraggingHead;
    public bool isDraggingTail;
    public Action<int, Vector2, Vector2, bool>? onDragWhole;
    public Action<int, Vector2, Vector2, bool>? onDragTail;
    public Vector2 dragOffset;
    public Camera? uiCamera;
    public TimelineRendererLineRenderer? lineRenderer;

    /// <summary>A white disc of 64 × 64 pixels, opaque inside radius 32.</summary>
    public static Sprite Disc => s_disc ??= new Sprite("timeline_disc", 64, 64, () =>
    {
        var image = new Image(64, 64);
        uint white = Color.white.ToRgba32();
        for (int j = 0; j < 64; j++)
        {
            for (int i = 0; i < 64; i++)
            {
                if ((i - 32) * (i - 32) + (j - 32) * (j - 32) <= 1024)
                {
                    image[i, j] = white;
                }
            }
        }
        return image;
    }, 100f, new Vector2(0.5f, 0.5f));

    public void Initialize(NoteData note, int index, Camera? camera, TimelineRendererLineRenderer timeline)
    {
        noteData = note;
        noteIndex = index;
        uiCamera = camera;
        lineRenderer = timeline;
        _lit = null;
        ClearVisuals();
        if (note.type == NoteType.Hold)
        {
            var body = UIFactory.CreateRect("BodyLine", this);
            bodyLine = body.gameObject.AddComponent<UILine>();
            bodyLine.width = 0.04f;
            bodyLine.image!.raycastTarget = false;
            headImage = Dot("Head", transform, HeadSize);
            tailObject = UIFactory.CreateRect("Tail", this).gameObject;
            tailEndImage = Dot("TailEnd", tailObject.transform, TailSize);
        }
        else
        {
            headImage = Dot("Head", transform, HeadSize);
        }
        UpdatePosition();
    }

    static UIImage Dot(string name, Transform parent, float size)
    {
        var image = UIFactory.CreateImage(name, parent.GetComponent<RectTransform>() ?? RectTransform.Of(parent.gameObject), Color.white, Disc, new Vector2(size, size));
        image.raycastTarget = false;
        return image;
    }

    void ClearVisuals()
    {
        foreach (var part in new GameObject?[] { bodyLine?.gameObject, headImage?.gameObject, tailObject })
        {
            if (part != null)
            {
                DestroyImmediate(part);
            }
        }
        bodyLine = null;
        headImage = null;
        tailObject = null;
        tailEndImage = null;
    }

    /// <summary>The marker is in view; a marker out of view is hidden with all its parts.</summary>
    public bool Shown { get; private set; } = true;

    /// <summary>The place of the note's end dot to the right of its head, in timeline units.</summary>
    public float TailOffset { get; private set; }

    public void UpdatePosition()
    {
        if (noteData == null || lineRenderer == null)
        {
            return;
        }
        var timeline = lineRenderer;
        float width = timeline.timelineWidth;
        float u = timeline.PositionOf(noteData.time);
        bool shown = u > 0f && u < width;
        if (Shown != shown)
        {
            // Scaled to nothing rather than switched off: a refresh that scrolls markers in and out costs nothing.
            Shown = shown;
            transform.localScale = shown ? Vector3.One : Vector3.Zero;
        }
        u = Math.Clamp(u, -50f, width + 50f);
        RectTransform.Of(gameObject).anchoredPosition = new Vector2(u - width / 2f, timeline.LaneY(noteData.track));
        if (noteData.type != NoteType.Hold)
        {
            return;
        }
        float e = Math.Clamp(timeline.PositionOf(noteData.endTime), -50f, width + 50f);
        TailOffset = MathF.Max(1f, e - u);
        if (tailObject != null)
        {
            RectTransform.Of(tailObject).anchoredPosition = new Vector2(TailOffset, 0f);
        }
        if (bodyLine != null)
        {
            bodyLine.startPosition = Vector2.Zero;
            bodyLine.endPosition = new Vector2(TailOffset, 0f);
            bodyLine.UpdateRectPosition();
        }
    }

    bool? _lit;

    public void SetHighlight(bool on)
    {
        // Every refresh calls this; the colours change only when the selection does.
        if (_lit == on)
        {
            return;
        }
        _lit = on;
        var c = on ? Selected : Unselected;
        bodyLine?.SetColor(c.r, c.g, c.b, c.a);
        if (headImage != null)
        {
            headImage.color = c;
        }
        tailLine?.SetColor(c.r, c.g, c.b, c.a);
        if (tailEndImage != null)
        {
            tailEndImage.color = c;
        }
    }

    public void StartDragHead(Vector2 pointer)
    {
        dragOffset = pointer;
        isDraggingHead = true;
        isDraggingTail = false;
        Debug.Log("🎯 开始拖动头部: 音符" + noteIndex);
    }

    public void StartDragTail(Vector2 pointer)
    {
        dragOffset = pointer;
        isDraggingTail = true;
        isDraggingHead = false;
        Debug.Log("🎯 开始拖动尾部: 音符" + noteIndex);
    }

    public void OnDrag(Vector2 pointer, bool snap)
    {
        if (isDraggingHead)
        {
            onDragWhole?.Invoke(noteIndex, pointer, dragOffset, snap);
        }
        else if (isDraggingTail)
        {
            onDragTail?.Invoke(noteIndex, pointer, dragOffset, snap);
        }
    }

    public void StopDrag()
    {
        if (isDraggingHead || isDraggingTail)
        {
            Debug.Log("⏹️ 停止拖动: 音符" + noteIndex);
        }
        isDraggingHead = false;
        isDraggingTail = false;
    }
}
