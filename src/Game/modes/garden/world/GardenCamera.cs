/*
 * Eases the main camera towards the followed transform and towards targetSize each frame, after
 * Start has placed it on the target at once so that the view does not glide in.
 */
namespace Lawnguard;

/// <summary>The big garden's camera: it follows the explorer and zooms with the mouse wheel between 3 and 10.</summary>
public class GardenCamera : Behaviour
{
    public const float MinSize = 3f, MaxSize = 10f, StartSize = 6.5f;

    public Camera? theCamrea;
    public Transform? follow;
    public float moveSpeed = 5f;
    public float targetSize;

    public override void Awake()
    {
        theCamrea = Camera.main;
        targetSize = theCamrea?.orthographicSize ?? 5f;
    }

    public override void Start()
    {
        if (theCamrea == null)
        {
            return;
        }
        if (follow != null)
        {
            var p = theCamrea.transform.position;
            theCamrea.transform.position = new Vector3(follow.position.X, follow.position.Y, p.Z);
        }
        theCamrea.orthographicSize = StartSize;
        targetSize = StartSize;
    }

    public override void Update()
    {
        if (theCamrea == null || !follow.Exists())
        {
            return;
        }
        float dt = Time.deltaTime;
        var p = theCamrea.transform.position;
        // Share of the remaining gap closed this frame: at speed 5 and 0.02 s it is 0.1. The cap
        // at 1 stops a long frame from overshooting.
        float k = Math.Clamp(moveSpeed * dt, 0f, 1f);
        theCamrea.transform.position = new Vector3(p.X + (follow!.position.X - p.X) * k, p.Y + (follow.position.Y - p.Y) * k, p.Z);
        float wheel = Input.GetAxis("Mouse ScrollWheel");
        if (wheel != 0)
        {
            // Counts from the size on screen, not from the previous target: at 6.5 a wheel value
            // of 0.1 asks for 5.5.
            targetSize = Math.Clamp(Camera.main!.orthographicSize - 10f * wheel, MinSize, MaxSize);
        }
        if (theCamrea.orthographic)
        {
            float z = Math.Clamp(10f * dt, 0f, 1f);
            theCamrea.orthographicSize += (targetSize - theCamrea.orthographicSize) * z;
        }
    }
}
