/*
 * Checks how taps, drags and the wheel reach buttons, toggles, lists and colliders. TestWorld
 * plays the finger, by screen position or by an object's name, and the controls' handlers write to
 * the shared list heard, whose content and order the tests compare. A control must therefore be on
 * the canvas and named before it is tapped. Canvas units and screen pixels are used one to one, so
 * a control at (400, 0) is found 400 to the right of Middle.
 */
namespace Poppet.Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Center;

    private readonly TestWorld world = new();
    private readonly Canvas canvas;
    private readonly List<string> heard = [];

    public ControlTests() => canvas = World.Add(new Canvas());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The last column parts two kinds of failure: a control that is disabled or covered still
    /// keeps the tap from what lies behind the UI, while one that is hidden, masked out or shrunk
    /// to nothing lets it through.
    /// </summary>
    [Theory]
    [InlineData("plain", true, true)]
    [InlineData("under a picture", true, true)]
    [InlineData("not interactable", false, true)]
    [InlineData("not enabled", false, true)]
    [InlineData("in a disabled group", false, true)]
    [InlineData("under a blocker", false, true)]
    [InlineData("under a higher canvas", false, true)]
    [InlineData("in a hidden group", false, false)]
    [InlineData("masked out", false, false)]
    [InlineData("at scale zero", false, false)]
    public void A_tap_works_a_button_only_when_nothing_forbids_it(string situation, bool clicks, bool isOverUI)
    {
        var (button, group) = (NewButton("Go"), new CanvasGroup());
        var panel = canvas.Spawn(new UIObject { group, new UIObject { button } });
        Action arrange = situation switch
        {
            "under a picture" => () => canvas.Add(new Image().Stretched()),
            "not interactable" => () => button.Interactable = false,
            "not enabled" => () => button.Enabled = false,
            "in a disabled group" => () => group.Interactable = false,
            "under a blocker" => () => canvas.Add(new Image().Stretched().Blocking()),
            "under a higher canvas" => () => World.Add(new Canvas(order: 1) { new Image().Stretched().Blocking() }),
            "in a hidden group" => () => group.SetShown(false),
            "masked out" => () => panel.Add(new Mask()),
            "at scale zero" => () => panel.Scaled(0),
            _ => heard.Clear,
        };
        arrange();

        Assert.Equal(clicks, world.CanTap("Go"));
        // Off the centre but well inside the button of 200, so a button shrunk to a point there
        // isn't hit.
        world.Tap(Middle + new Vector2(30, 30));

        Assert.Equal(clicks ? ["Go"] : [], heard);
        Assert.Equal(isOverUI, PointerEvents.IsOverUI);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_whose_button_goes_is_no_click()
    {
        var button = canvas.Add(NewButton("Go"));
        canvas.Add(NewButton("Other").At(400, 0));

        world.Press(Middle);
        Assert.Equal(ControlState.Pressed, button.State);
        // The release comes over the other button, which must stay silent too, as the press didn't
        // begin there.
        world.MoveTo(Middle + new Vector2(400, 0));
        world.Release();
        Assert.Equal(ControlState.Normal, button.State);

        world.Press(Middle);
        button.Object.DestroyNow();
        world.Release();
        Assert.Empty(heard);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        canvas.Add(new Row { group, Tab("A", isOn: true), Tab("B", isOn: false) });

        world.Tap("B");
        // The second tap finds B on already; the group won't let it go off, so nothing more is
        // heard.
        world.Tap("B");

        Assert.Equal(["A False", "B True"], heard);

        Toggle Tab(string name, bool isOn)
        {
            // IsOn is set before the handler is attached, so the starting state isn't recorded.
            var tab = new Toggle { Group = group, IsOn = isOn };
            tab.Changed += on => heard.Add($"{name} {on}");
            return tab.Named(name).Sized(200);
        }
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_and_comes_to_rest_within_its_ends()
    {
        var items = new Column { Enumerable.Range(0, 10).Select(i => NewButton($"Item {i}")) };
        var list = canvas.Add(new ScrollView(items).Sized(400, 600));
        // Ten buttons of 200 make 2000, and the window shows 600. Item 4 begins at 800, outside
        // it.
        Assert.False(world.CanTap("Item 4"));

        world.Press(Middle);
        world.MoveTo(Middle + new Vector2(0, 250), seconds: 0.2f);
        // Holding still before the release takes the speed out of the drag, so the list stays near
        // the 250 it was moved.
        world.Pass(0.5f);
        world.Release();
        world.Pass(1);
        Assert.InRange(list.Offset, 230, 251);
        Assert.Empty(heard);

        world.Flick(Middle, Middle + new Vector2(0, 900));
        world.Pass(2);
        // The furthest offset is 2000 - 600 = 1400; a flick beyond it must settle there exactly.
        Assert.Equal(1400, list.Offset);
        world.Tap("Item 9");
        Assert.Equal(["Item 9"], heard);

        world.TurnWheel(Middle, notches: 100);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_collider_hears_a_drag_and_what_it_passes_over_unless_UI_covers_it()
    {
        // With the screen 1920 high, a half height of 9.6 makes a unit 100 pixels, so moving by
        // 300 ends on the sphere at x = 3.
        var camera = new Camera { IsOrthographic = true, OrthographicSize = 9.6f };
        World.Add(new SceneObject { camera, new ColliderRaycaster() }.At(0, 0, -9));
        World.Add(new SceneObject("Start") { new SphereCollider(1), new Listener(heard) });
        World.Add(new SceneObject("End") { new SphereCollider(1) }.At(3, 0, 0));

        world.Press(Middle);
        Assert.False(PointerEvents.IsOverUI);
        world.MoveTo(Middle + new Vector2(300, 0));
        world.Release();
        // The object pressed first goes on hearing the drag while the pointer is over another, and
        // hears the release before the drag's end.
        Assert.Equal(["down", "over End", "up", "end"], heard);

        heard.Clear();
        canvas.Add(NewButton("Cover"));
        world.Tap(Middle);
        Assert.Equal(["Cover"], heard);
    }

    /// <summary>
    /// The name serves twice: the world finds the button by it, and a click writes it to heard.
    /// </summary>
    private Button NewButton(string name)
    {
        var button = new Button().Named(name).Sized(200);
        button.Clicked += () => heard.Add(name);
        return button;
    }

    private sealed class Listener(List<string> heard) : Component, IPointerHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent touch) => heard.Add("down");

        public void OnPointerUp(PointerEvent touch) => heard.Add("up");

        public void OnDrag(PointerEvent touch) => heard.Add($"over {touch.Hit?.Object}");

        public void OnEndDrag(PointerEvent touch) => heard.Add("end");
    }
}
