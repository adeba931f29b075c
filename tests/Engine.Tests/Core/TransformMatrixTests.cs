namespace Lawnguard.Tests.Core;

/// <summary>
/// A transform works out its local matrix without the library's angle reduction where that reduction changes
/// nothing. Its matrix must stay the library's scale · rotation · translation product to the bit (a part drawn a
/// hair off, a quarter turn no longer exact, a mirror missed or taken for a turn past a full circle is the fault).
/// </summary>
public sealed class TransformMatrixTests
{
    static Matrix3x2 Expected(Vector3 position, Vector3 euler, Vector3 scale)
    {
        float sx = scale.X;
        if (euler.Y != 0 && MathF.Abs(MathF.Abs(euler.Y % 360f) - 180f) < 0.01f)
        {
            sx = -sx;
        }
        return Matrix3x2.CreateScale(sx, scale.Y) * Matrix3x2.CreateRotation(euler.Z * Mathf.Deg2Rad)
            * Matrix3x2.CreateTranslation(position.X, position.Y);
    }

    static int[] Bits(Matrix3x2 m) =>
        [.. new[] { m.M11, m.M12, m.M21, m.M22, m.M31, m.M32 }.Select(BitConverter.SingleToInt32Bits)];

    static Matrix3x2 Local(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var t = new GameObject("part").transform;
        t.localPosition = position;
        t.localEulerAngles = euler;
        t.localScale = scale;
        return t.localToWorldMatrix;
    }

    public static TheoryData<float, float> Angles => new()
    {
        // Unturned, within a thousandth of a degree of a quarter turn either way, about 3 radians, past a turn.
        { 0f, 0f }, { -0f, 0f }, { 0.0005f, 0f }, { -0.0009f, 0f }, { 90f, 0f }, { 90.0009f, 0f }, { 89.9989f, 0f },
        { -90f, 0f }, { -90.0005f, 0f }, { 171.887f, 0f }, { 171.888f, 0f }, { -171.888f, 0f }, { 180f, 0f }, { -180f, 0f },
        { 179.9995f, 0f }, { 270f, 0f }, { 359.99f, 0f }, { 360f, 0f }, { 450f, 0f }, { -725.5f, 0f }, { 33.3f, 0f },
        // Mirrored by a half turn about y, near one, at a turn and past a turn.
        { 12.5f, 180f }, { 12.5f, -180f }, { 12.5f, 179.995f }, { 12.5f, 179.98f }, { 12.5f, 360f }, { 12.5f, 540f },
        { 12.5f, -539.995f }, { 12.5f, 359.99f }, { 12.5f, 900f }, { 12.5f, 45f },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_turned_or_mirrored_part_has_the_librarys_matrix_to_the_bit(float z, float y)
    {
        Scene.Reset();
        var position = new Vector3(1.25f, -0.75f, 0);
        var euler = new Vector3(0, y, z);
        var scale = new Vector3(1.5f, 0.8f, 1);
        Assert.Equal(Bits(Expected(position, euler, scale)), Bits(Local(position, euler, scale)));
    }

    [Fact]
    public void Every_hundredth_of_a_degree_over_more_than_a_turn_each_way_gives_the_librarys_rotation()
    {
        // Written straight to the angle as an animation curve does, on one transform.
        Scene.Reset();
        var t = new GameObject("limb").transform;
        t.localPosition = new Vector3(0.3f, 0.1f, 0);
        for (int i = -40_000; i <= 40_000; i++)
        {
            var euler = new Vector3(0, 0, i / 100f);
            t.localEulerAngles = euler;
            var expected = Expected(t.localPosition, euler, Vector3.One);
            if (!Bits(expected).SequenceEqual(Bits(t.localToWorldMatrix)))
            {
                Assert.Fail($"at {euler.Z:R} degrees: {t.localToWorldMatrix} instead of {expected}");
            }
        }
    }
    [Fact]
    public void A_part_that_moves_between_turns_scalings_and_mirrorings_keeps_the_librarys_matrix_to_the_bit()
    {
        // Each write is read back before the next: a kept turn must go with the angle, the scale or the mirror it
        // came from, and a move alone must keep it.
        Scene.Reset();
        var t = new GameObject("star").transform;
        var steps = new (Vector3? position, Vector3? euler, Vector3? scale)[]
        {
            (new(0.5f, 0.25f, 0), new(0, 0, 33.3f), null), (new(0.75f, 0.25f, 0), null, null), (new(-1.5f, 2f, 1), null, null),
            (null, null, new(1.5f, 0.8f, 1)), (new(2f, -0.125f, 0), null, null), (null, new(0, 180f, 33.3f), null),
            (new(2.5f, -0.125f, 0), null, null), (null, new(0, 180f, 0), null), (new(3f, 1f, 0), null, null),
            (null, new(0, 0, 0), null), (new(3.5f, 1f, 0), null, null), (null, new(0, 0, -90f), null),
            (new(-0f, -0f, 0), null, null), (null, null, new(-2f, 1f, 1)), (new(4f, 0.5f, 0), null, null),
            (null, new(0, 0, 200f), null), (new(4.5f, 0.5f, 0), null, null), (null, new(0, 0, float.NaN), null),
            (new(5f, 1f, 0), null, null), (null, new(0, 0, 12f), new(0, 1, 1)), (new(5.5f, 1f, 0), null, null),
            (null, new(0, 0, 0), new(1, 1, 1)),
        };
        foreach (var (position, euler, scale) in steps)
        {
            if (position is { } p)
            {
                t.localPosition = p;
            }
            if (euler is { } e)
            {
                t.localEulerAngles = e;
            }
            if (scale is { } s)
            {
                t.localScale = s;
            }
            var expected = Expected(t.localPosition, t.localEulerAngles, t.localScale);
            if (t.localEulerAngles.Z == 0)
            {
                // Unturned parts take the product's values without multiplying (signed zeros as written).
                float sx = MathF.Abs(t.localEulerAngles.Y) == 180f ? -t.localScale.X : t.localScale.X;
                expected = new Matrix3x2(sx, 0, 0, t.localScale.Y, t.localPosition.X, t.localPosition.Y);
            }
            Assert.Equal(Bits(expected), Bits(t.localToWorldMatrix));
        }
    }

    [Fact]
    public void A_child_has_its_local_matrix_times_its_parents_as_the_library_multiplies_them_to_the_bit()
    {
        // Parents turned, scaled, mirrored and far out; children unturned, turned and moved after their first look;
        // signed zeros and infinities where a sum's order or a lost sign would show.
        Scene.Reset();
        var values = new[] { 0f, -0f, 1f, -1f, 0.1f, -2.75f, 1e-30f, 3.3e7f, 123.456f, float.PositiveInfinity, float.NegativeInfinity };
        var angles = new[] { 0f, 90f, -33.3f, 200f, 1e-4f };
        var random = new System.Random(7);
        var parent = new GameObject("holder").transform;
        var child = new GameObject("part").transform;
        child.SetParent(parent, false);
        var grandchild = new GameObject("leaf").transform;
        grandchild.SetParent(child, false);
        float Any() => values[random.Next(values.Length)] * (random.Next(3) == 0 ? (float)random.NextDouble() : 1f);
        for (int i = 0; i < 4_000; i++)
        {
            var t = (i % 3) switch { 0 => parent, 1 => child, _ => grandchild };
            t.localPosition = new Vector3(Any(), Any(), 0);
            if (i % 2 == 0)
            {
                t.localEulerAngles = new Vector3(0, random.Next(4) == 0 ? 180f : 0f, angles[random.Next(angles.Length)]);
                t.localScale = new Vector3(Any(), Any(), 1);
            }
            var expected = Local(child.localPosition, child.localEulerAngles, child.localScale) * parent.localToWorldMatrix;
            var expectedLeaf = Local(grandchild.localPosition, grandchild.localEulerAngles, grandchild.localScale) * expected;
            if (!Bits(expected).SequenceEqual(Bits(child.localToWorldMatrix))
                || !Bits(expectedLeaf).SequenceEqual(Bits(grandchild.localToWorldMatrix)))
            {
                Assert.Fail($"step {i}: {child.localToWorldMatrix} / {grandchild.localToWorldMatrix} instead of {expected} / {expectedLeaf}");
            }
        }
    }
}
