namespace Lawnguard.Engine;

/// <summary>Four shadows at the diagonal offsets (±x, ±y) of <see cref="Shadow.effectDistance"/>: a rim around the graphic.</summary>
public class Outline : Shadow
{
    public override void ModifyMesh(VertexHelper vh)
    {
        var stream = Stream();
        vh.GetUIVertexStream(stream);
        int n = stream.Count;
        var d = effectDistance;
        // Each pass shifts the block it is given and appends a fresh copy of the originals after it.
        int start = 0, end = n;
        ApplyShadow(stream, effectColor, start, end, d.X, d.Y);
        start = end;
        end = stream.Count;
        ApplyShadow(stream, effectColor, start, end, d.X, -d.Y);
        start = end;
        end = stream.Count;
        ApplyShadow(stream, effectColor, start, end, -d.X, d.Y);
        start = end;
        end = stream.Count;
        ApplyShadow(stream, effectColor, start, end, -d.X, -d.Y);
        vh.Clear();
        vh.AddUIVertexTriangleStream(stream);
    }
}
