namespace Lawnguard;

/// <summary>A small effect driven by its owner: every frame, every physics step, and its main action.</summary>
public interface IEffect
{
    void OnUpdate();

    void OnFixedUpdate();

    void Main();
}
