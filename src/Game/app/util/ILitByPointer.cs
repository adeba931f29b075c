namespace Lawnguard;

/// <summary>Something besides a plant that the pointer lights up while it carries a tool over it.</summary>
public interface ILitByPointer
{
    void SetBrightness(float brightness);
}
