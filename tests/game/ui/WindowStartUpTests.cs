/*
 * Runs the start-up that loads the windows' panels ahead of use, against a headless host and a
 * container filled by hand. Start binds two windows that share a panel, builds the container and
 * runs the initialise hooks; the tests then step frames, since loading goes on across them. A slow
 * panel keeps the loading unfinished for a while, so a test can look, or open a popup, before it
 * ends. Listener counts how often the end is announced.
 */
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui;

namespace Threescore.Tests;

public sealed class WindowStartUpTests : IDisposable
{
    private const string EmptyPanel = "HudPanel";

    private readonly HeadlessHost _host = new(new HeadlessOptions());
    private readonly WeaverContext _weaver = new Contexts().Weaver;
    private readonly Container _container = new();

    private IWindowsController Controller => _container.Resolve<IWindowsController>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_main_window_names_a_shared_panel_even_when_it_loads_last()
    {
        Start(dialogTemplate: EmptyPanel);
        _host.RunFrames(3);
        // SlowPanel waits five frames, so after three the end cannot have been announced.
        Assert.Equal(0, _container.Resolve<Listener>().Calls);

        _host.RunFrames(10);
        Assert.Equal(1, _container.Resolve<Listener>().Calls);
        // Two windows with two panels each give three entries: SharedPanel exists once, carries
        // Main's name though Dialog is bound first, and is active with Main.
        Assert.Equal(
            ["Main.SharedPanel:True", "Main.SlowPanel:True", "Dialog.DialogPanel:False"],
            _weaver.GetGroup(WeaverMatcher.RectTransform)
                .Select(panel => $"{panel.Name.Value}:{panel.RectTransform.Value.Object.IsActive}"));
    }

    [Fact]
    public void A_template_that_fails_is_reported_by_its_key_and_nothing_waits_for_it()
    {
        Start(dialogTemplate: "NoSuchPanel");
        _host.RunFrames(10);

        // Only Dialog's own panel suffers: there is one fault, the end is still announced once,
        // and Main's slow panel shows.
        Assert.Contains("\"NoSuchPanel\"", Assert.Single(_host.Faults));
        Assert.Equal(1, _container.Resolve<Listener>().Calls);
        Assert.False(_container.Resolve<Dialog>().InProcessLoaded);
        Assert.True(_container.Resolve<SlowPanel>().View.Object.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_opened_while_the_screen_loads_shows_afterwards_unless_closed_meanwhile(bool isClosed)
    {
        Start(dialogTemplate: EmptyPanel);
        // No frame has run since Start, so the popup is asked for while panels load. The task is
        // not awaited, because the frames that let it finish are run further down.
        Controller.OnOpenWindow(typeof(Dialog), EOpenWindowType.Default).Forget();
        if (isClosed)
            Controller.OnBack();

        _host.RunFrames(10);
        Assert.Equal(!isClosed, _container.Resolve<DialogPanel>().View.Object.IsActive);
        Assert.Empty(_host.Faults);
    }

    private void Start(string dialogTemplate)
    {
        _host.RunUntilLoaded();
        _container.BindInstance(_weaver);
        _container.BindInstance(_host.Get<ICanvasParent>());
        _container.BindUiViewReference<SharedPanel>(EmptyPanel);
        _container.BindUiViewReference<SlowPanel>(EmptyPanel);
        _container.BindUiViewReference<DialogPanel>(dialogTemplate);
        _container.Bind<Dialog>();
        _container.Bind<Main>();
        _container.Bind<Listener>();
        _container.Bind<WindowsController>();
        _container.Bind<WindowsInitializer>();
        _container.Bind<PrebuildWindowsInitializer>();
        _container.Bind<MainWindowOpener>();
        _container.Build();
        // The bindings must be complete before Build. The hooks then set the start-up going, and
        // no frame is run here, so each test decides how far loading gets.
        _container.ResolveLocal<IInitializeHook>().ForEach(hook => hook.Initialize());
    }

    private sealed class Listener : IOnEndPrebuildWindowsListener
    {
        public int Calls { get; private set; }

        public void OnEndPrebuild() => Calls++;
    }

    private sealed class SharedPanel : APanelBuilder;

    private sealed class DialogPanel : APanelBuilder;

    private sealed class SlowPanel : APanelBuilder
    {
        /// <summary>
        /// Ends when both the real load and five frames are over, so the panel is late even if its
        /// template loads at once.
        /// </summary>
        public override Task LoadPanel() => Task.WhenAll(base.LoadPanel(), Wait.Frames(5));
    }

    private abstract class Window<TPanel> : APrebuildWindow where TPanel : IPanelBuilder
    {
        public override string Name => GetType().Name;

        protected override void AddPanelBuilders()
        {
            AddBuilder<SharedPanel>();
            AddBuilder<TPanel>();
        }
    }

    private sealed class Main : Window<SlowPanel>, IMainWindow;

    private sealed class Dialog : Window<DialogPanel>, IPopUp;
}
