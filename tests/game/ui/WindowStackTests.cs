/*
 * Drives a WindowsController with five fake windows and checks which of them it hides, reports,
 * opens and shows on each change. The fakes and the window-change subscriber write to one shared
 * list, so the order between windows is tested as well as the calls. The constructor registers the
 * windows and opens Main, and xUnit runs it anew for each case. Do turns a short word into a call
 * on the controller, both to set up a stack and to make the change under test.
 */
using Torvane.Windows;

namespace Threescore.Tests;

public sealed class WindowStackTests
{
    private readonly WindowsController _controller = new();
    private readonly List<string> _events = [];
    private readonly FakeWindow[] _windows;

    public WindowStackTests()
    {
        _windows = [new Main(), new W(), new V(), new P(), new Q()];
        foreach (var window in _windows)
        {
            window.Events = _events;
            _controller.AddWindow(window);
        }

        _controller.SubscribeWindowChange(window => _events.Add("=" + window.Name));
        _controller.SetMainWindow(typeof(Main));
        Do("Main");
    }

    // P and Q are popups. In the outcome "-" is a hide, "=" the reported change, "!" an open and "+" a show.
    [Theory]
    [InlineData("W", "W", "")]
    [InlineData("", "W", "-Main =W !W +W")]
    [InlineData("", "P", "=P !P +P")]
    [InlineData("P", "Q", "-P =Q !Q +Q")]
    [InlineData("P", "W", "-P -Main =W !W +W")]
    [InlineData("P W", "back", "-W +Main =P +P")]
    [InlineData("P Q", "back", "-Q +Main =P +P")]
    [InlineData("", "back", "-Main =Main +Main")]
    [InlineData("W P", "root", "-P -W =Main +Main")]
    [InlineData("P", "root", "-P =Main +Main")]
    [InlineData("W V root", "back", "-Main =Main +Main")]
    [InlineData("W V:RemoveCurrent", "back", "-V =Main +Main")]
    [InlineData("W P", "V:ClearStack", "-W -P =V !V +V")]
    [InlineData("W V W back", "back", "-V =W +W")]
    public void A_change_hides_reports_and_shows_the_right_windows(string before, string action, string expected)
    {
        Array.ForEach(before.Split(' ', StringSplitOptions.RemoveEmptyEntries), Do);
        // Drops the events of the constructor and the set-up words, so only the last action is
        // compared. For "P W" then "back" that leaves "-W +Main =P +P": Main, hidden when W
        // opened, is shown again beneath the popup.
        _events.Clear();
        Do(action);
        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void The_registry_holds_one_window_of_a_class_and_initialises_it_once()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _controller.AddWindow(new W()));
        Assert.Equal("Window with name W was added already!", error.Message);
        // A refused open comes back as a faulted task and is not thrown at the call; Main is still
        // current after both.
        Assert.True(_controller.OnOpenWindow(typeof(FakeWindow), EOpenWindowType.Default).IsFaulted);
        Assert.True(_controller.OnOpenWindow(typeof(W), (EOpenWindowType)9).IsFaulted);
        Assert.IsType<Main>(_controller.Current);

        _controller.GetWindow(typeof(W));
        // Counts follow the order of _windows. V, P and Q were only registered, which does not
        // initialise them.
        Assert.Equal([1, 1, 0, 0, 0], _windows.Select(window => window.Initializations));
    }

    /// <summary>
    /// Takes "back", "root", or a window name with an optional mode after a colon: "V:ClearStack"
    /// opens V with ClearStack, plain "V" with the enum's zero value. An open must have finished by
    /// the time the call returns, or the assertion fails.
    /// </summary>
    private void Do(string action)
    {
        var words = action.Split(':');
        if (action == "back")
            _controller.OnBack();
        else if (action == "root")
            _controller.OnRoot();
        else
            Assert.True(Open(words[0], words is [_, var mode] ? Enum.Parse<EOpenWindowType>(mode) : default).IsCompletedSuccessfully);
    }

    private Task Open(string name, EOpenWindowType mode) =>
        _controller.OnOpenWindow(_windows.Single(window => window.Name == name).GetType(), mode);

    private abstract class FakeWindow : IWindow
    {
        public List<string> Events { get; set; } = [];
        public int Initializations { get; private set; }
        public string Name => GetType().Name;
        public bool InProcessLoaded => false;

        public void OnOpen() => Events.Add("!" + Name);
        public void OnShow() => Events.Add("+" + Name);
        public void OnHide() => Events.Add("-" + Name);
        public void Initialize() => Initializations++;
        public void SetActive(bool isActive) { }
        public void Dispose() { }
    }

    private sealed class Main : FakeWindow, IMainWindow;

    private sealed class W : FakeWindow;

    private sealed class V : FakeWindow;

    private sealed class P : FakeWindow, IPopUp;

    private sealed class Q : FakeWindow, IPopUp;
}
