/*
 * Sends pointer, wheel and key events to objects on the stage and checks which of them react. Do
 * posts its events together and plays one frame for each. ClickAt yields a move, a press and a
 * release in that order, so tests slice it to hold a button down or let it go later. Sizes are in
 * pixels and positions in units of 108 pixels.
 */
namespace Furrow.Engine.Tests;

public sealed class InterfaceTests : StageFixture
{
    [Fact]
    public void A_press_goes_to_the_topmost_object_that_takes_it_where_the_click_was_made()
    {
        Spawn("""
            children:
              high: { size: 50, order: 2, Probe: {} }
              low: { size: 600, Probe: {} }
              later: { size: 100, at: [1, 0], Probe: {} }
              picture: { size: 600, order: 9, Image: {} }
              panel: { size: 100, at: [2, 0], Image: { Blocks: true } }
            """);
        // The picture lies on top at all four spots but does not block, so presses pass through
        // it. The panel does block, so the click at 2 is swallowed although low reaches that far.
        Do([.. ClickAt(0, 0), .. ClickAt(1, 0), .. ClickAt(2, 0), .. ClickAt(-2, 0)]);
        Assert.Equal("press:high press:later press:low", Heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_what_is_out_of_sight_cannot_be_clicked()
    {
        var list = Spawn("""
            size: 216
            ScrollView: { Content: items }
            children:
              items:
                children:
                  first: { size: 216, at: [0, -1], Button: {} }
                  second: { size: 216, at: [0, -3], Button: {} }
            """);
        foreach (var button in Stage.All<Button>()) button.Clicked += () => Probe.Heard.Add(button.Object.Name);
        // The list spans y -1 to 1, so this click falls below it.
        Do(ClickAt(0, -2));
        Do([.. ClickAt(0, -0.9f)[..2], new InputEvent.Move(View.ToView(new Vector2(0, -0.4f)))]);
        Do(ClickAt(0, 0)[2]);
        // The pointer went up by half a unit, which is 54 pixels. The release after the drag must
        // not click the first button.
        Assert.Equal(54, list.Need<ScrollView>().Offset, 0.1);
        Do(new InputEvent.Wheel(-50));
        Do(ClickAt(0, 0));
        // Two buttons of 216 in a view of 216 leave 216 to scroll, and the offset stops there
        // however far the wheel turns. The second button then lies under the click.
        Assert.Equal((216, "second"), (MathF.Round(list.Need<ScrollView>().Offset), Heard));
    }

    [Fact]
    public void A_list_that_was_hidden_in_the_middle_of_a_drag_does_not_follow_a_later_press_elsewhere()
    {
        var list = Spawn("""
            size: 216
            ScrollView: { Content: items }
            children: { items: { children: { tall: { size: 2000 } } } }
            """);
        Do(ClickAt(0, 0)[..2]);
        list.Active = false;
        // The release arrives while the list is hidden, so the list has to drop its drag without
        // seeing it. Otherwise the press at (4, 4) would scroll it.
        Do(ClickAt(0, 0)[2], ClickAt(4, 4)[0]);
        list.Active = true;
        Do(ClickAt(4, 4)[1]);
        Assert.Equal(0, list.Need<ScrollView>().Offset);
    }

    [Fact]
    public void A_bar_with_an_empty_range_is_empty()
    {
        var bar = Spawn("size: 200\nSlider: { Max: 0, Fill: fill }\nchildren: { fill: { size: 50 } }");
        // An empty range has no share to compute, so the fill must come out as 0 and not as a
        // division by zero.
        Assert.Equal(0, bar.Child("fill").Size.X);
    }

    [Theory]
    [InlineData(Key.Left, "新甲乙丙")]
    [InlineData(Key.Right, "甲乙丙新")]
    public void An_arrow_key_leaves_a_selection_at_that_end(Key arrow, string expected)
    {
        var field = Spawn("size: 300\nTextField: { Text: 甲乙丙 }").Need<TextField>();
        field.Focus();
        // The arrow collapses the selection to one end, so the typed text is inserted there and
        // does not replace the selected text.
        Do(new InputEvent.Stroke(Key.SelectAll, true), new InputEvent.Stroke(arrow, true), new InputEvent.Text("新"));
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_text_field_composes_edits_and_keeps_its_keys_from_the_game()
    {
        var field = Spawn("size: 300\nTextField: { MaxLength: 5 }").Need<TextField>();
        Do(ClickAt(0, 0));
        Input.Post(new InputEvent.Composition("shou"));
        Input.Post(new InputEvent.Text("守😀垄"));
        Do(new InputEvent.Stroke(Key.Enter, true));
        // This Enter came together with the composition and is kept from the game; the later one,
        // with nothing being composed, gets through.
        Assert.False(Input.WentDown(Key.Enter));

        Do(new InputEvent.Stroke(Key.Left, true));
        Assert.False(Input.IsHeld(Key.Left));
        Do(new InputEvent.Stroke(Key.Backspace, true), new InputEvent.Stroke(Key.Paste, true));
        Do(new InputEvent.Text("多了"));
        // Backspace takes the emoji whole although it is two chars. The paste loses its line break
        // and makes four characters, so only one of the last two fits the limit of five.
        Assert.Equal("守粘贴多垄", field.Text);

        Do(new InputEvent.Stroke(Key.Enter, true));
        Assert.True(Input.WentDown(Key.Enter));
        // A hidden field no longer holds the keys, so Left reaches the game.
        field.Object.Active = false;
        Do(new InputEvent.Stroke(Key.Left, true));
        Assert.True(Input.WentDown(Key.Left));
    }
}
