namespace Lawnguard;

/// <summary>Something lying on the lawn that a click with nothing held takes before anything else under the pointer.</summary>
public interface ITakenByClick
{
    void Clicked();
}
