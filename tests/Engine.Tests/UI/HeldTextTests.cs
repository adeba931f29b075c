/*
 * Checks labels whose text is set as characters through SetText as well as through the text
 * property. The tests switch between the two ways and compare text, layout and width, copy a label
 * to see that the two do not share characters, and measure that showing earlier counts again
 * allocates nothing.
 */
namespace Lawnguard.Tests.UI;

public class HeldTextTests
{
    [Fact]
    public void Characters_set_on_a_label_are_its_text_and_its_layout_and_never_change_a_string_handed_out()
    {
        using var ui = new UIScene();
        var label = UIFactory.CreateText("Count", ui.canvas, "0");
        label.wrap = false;
        Span<char> buffer = stackalloc char[8];
        "120".CopyTo(buffer);
        label.SetText(buffer[..3]);
        Assert.Equal("120", label.layout.parsedText);
        string first = label.text;
        Assert.Equal("120", first);

        "7".CopyTo(buffer);
        // The buffer now reads "720", but only its first character is passed, so the span's length
        // sets the text and not what is left behind it.
        label.SetText(buffer[..1]);
        Assert.Equal("120", first);
        Assert.Equal("7", label.layout.parsedText);
        Assert.Equal("7", label.text);
        var same = UIFactory.CreateText("Same", ui.canvas, "7");
        same.wrap = false;
        // A width still measured from "120" would be larger than that of a label made with "7".
        Assert.Equal(same.preferredWidth, label.preferredWidth);

        // A string set after held characters replaces them, and characters set after a string replace it.
        label.SetText("88");
        label.text = "x";
        Assert.Equal("x", label.text);
        Assert.Equal("x", label.layout.parsedText);
        label.SetText("x");
        label.SetText("99");
        Assert.Equal("99", label.layout.parsedText);
        label.text = "99";
        Assert.Equal("99", label.text);
    }

    [Fact]
    public void A_copy_of_a_label_holding_characters_keeps_its_own_text_when_either_is_written_again()
    {
        using var ui = new UIScene();
        var label = UIFactory.CreateText("Count", ui.canvas, "0");
        label.SetText("345");
        var copy = Object.Instantiate(label.gameObject).GetComponent<UIText>()!;
        Assert.Equal("345", copy.text);

        // The source is rewritten first and the copy after it, so characters shared in either
        // direction would show up.
        label.SetText("6");
        Assert.Equal("345", copy.text);
        Assert.Equal("345", copy.layout.parsedText);
        copy.SetText("78");
        Assert.Equal("6", label.text);
        Assert.Equal("6", label.layout.parsedText);
        Assert.Equal("78", copy.layout.parsedText);
    }
    [Fact]
    public void A_counter_label_going_back_to_counts_shown_before_builds_its_mesh_with_nothing_made()
    {
        using var ui = new UIScene();
        var label = UIFactory.CreateText("Count", ui.canvas, "0");
        label.wrap = false;
        // The list ends on the "12" it starts with, so both passes finish on the same text and
        // their quad counts can be compared.
        var counts = new[] { "12", "11", "9", "12" };
        foreach (var count in counts)
        {
            // This first pass lets anything built once per count be made before the measuring
            // starts.
            label.SetText(count);
            label.GetMesh();
        }
        int quads = label.GetMesh().currentVertCount;

        // The counter covers only this thread. Nothing else that allocates may stand between the
        // two readings, which is why the asserts wait until after.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var count in counts)
        {
            label.SetText(count);
            label.GetMesh();
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Equal("12", label.layout.parsedText);
        Assert.Equal(quads, label.GetMesh().currentVertCount);
        Assert.True(quads > 0);
    }
}
