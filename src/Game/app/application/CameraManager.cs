namespace Lawnguard;

/// <summary>Holds one camera node; it has no per-frame work of its own.</summary>
public class CameraManager
{
    public Transform camera;

    public CameraManager(Transform camera) => this.camera = camera;

    public void Update()
    {
    }
}
