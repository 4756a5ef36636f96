/*
 * Drives the save controller through short scripts and checks after which updates it tried to
 * save. The test class plays both the listener that is asked to save and the clock, so a script
 * decides when time passes and when a save fails. Each try is noted as the number of updates so
 * far.
 */
using Ecs.Common;
using Ecs.Save;
using Ecs.Shared;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class SaveControllerTests : ISaveListener, IClock
{
    private readonly SharedContext _shared = new();
    private readonly Application _application = new();
    private readonly SaveController _controller;
    private readonly List<int> _savedAt = [];
    private int _updates;
    private bool _isDiskFull;

    public SaveControllerTests()
    {
        var facade = new SaveFacade(new DataService(new MemoryFileSystem()));
        facade.AddListener(this);
        _controller = new SaveController(facade, new SharedContextProvider(_shared), _application, this);
    }

    public float Time { get; private set; }

    public long Timestamp => (long)Time;

    /// <summary>
    /// A dot is an update, r a request, f a forced one, + and - switch saving, p pauses, q quits, x fills the disk and
    /// m frees it, t lets three seconds pass.
    /// </summary>
    [Theory]
    [InlineData("+r..r..........", 7)]
    [InlineData("r.......+.......", 12)]
    [InlineData("+r..-...+.......", 8)]
    [InlineData("r.f+.......", 1)]
    [InlineData("+.p.q", 1, 2)]
    [InlineData(".p.q")]
    [InlineData("+xr...........", 5)]
    [InlineData("+xf...........", 0, 5)]
    [InlineData("+xr.....t.mt.t.t.", 5, 6, 7)]
    [InlineData("-xf.t.t.+.....", 0, 8)]
    public void Saves_come_when_they_are_due(string script, params int[] savedAt)
    {
        // In "+r..r.........." the second request starts the wait of five updates again, so the
        // save comes at 2 + 5 = 7. In "+r..-...+......." the wait stands still while saving is
        // off: two updates before and three after make five, at update 8.
        foreach (var step in script)
        {
            switch (step)
            {
                case '.':
                    _updates++;
                    _controller.Update();
                    break;
                case 'r' or 'f':
                    _controller.Save(force: step == 'f');
                    break;
                case '+' or '-':
                    _shared.IsSaveEnable = step == '+';
                    break;
                case 'p':
                    // Resumes at once, so that the updates after a pause still run.
                    _application.Pause();
                    _application.Resume();
                    break;
                case 'q':
                    _application.Quit();
                    break;
                case 't':
                    Time += 3;
                    break;
                default:
                    _isDiskFull = step == 'x';
                    break;
            }
        }

        Assert.Equal(savedAt, _savedAt);
    }

    void ISaveListener.Save()
    {
        // Noted before the failure is thrown, so the expected numbers include failed tries: in
        // "+xf..........." the forced one at 0 and its retry at 5.
        _savedAt.Add(_updates);
        if (_isDiskFull)
            throw new IOException();
    }
}
