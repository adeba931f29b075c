namespace Lawnguard.Engine;

/// <summary>
/// A part of the engine that takes its turn at fixed places of the frame (physics, animation, input, drawing).
/// Systems are created once and live for the process; <see cref="Reset"/> clears them with the scene.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Systems with lower order run first at each stage.</summary>
    public virtual int order => 0;

    /// <summary>Start of the frame: sample input.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>Each fixed step before FixedUpdate: integrate bodies.</summary>
    protected internal virtual void BeforeFixedUpdate() { }

    /// <summary>Each fixed step after FixedUpdate and physics-step coroutines: contacts and their callbacks.</summary>
    protected internal virtual void AfterFixedUpdate() { }

    /// <summary>After Update and coroutines: animators advance and fire events.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After LateUpdate: drawing (host only).</summary>
    protected internal virtual void Draw() { }

    /// <summary>After deferred destruction: last chance of the frame.</summary>
    protected internal virtual void EndOfFrame() { }

    /// <summary>The scene was cleared.</summary>
    protected internal virtual void Reset() { }
}
