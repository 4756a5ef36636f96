/*
 * Tests how an agent's commands run from request to clean-up, on the real systems but without a
 * whole game. The class itself serves as the clock, the Attack state and the handler of "Hit"
 * events, and notes what reaches it in one trace. A test puts entities into the command context,
 * lets Run move time and systems together, then compares the trace and checks that nothing is left
 * over. xUnit builds a new instance for each case, so time starts at 0.
 */
using Ecs.AnimationEvents;
using Ecs.Command;
using Ecs.Command.Systems;
using Ecs.Common;
using Ecs.Game;
using Threescore.Engine;
using Threescore.Entities;
using Torvane.Extensions;

namespace Threescore.Tests;

public sealed class CommandTests : IClock, IAnimationEventCommand, IState, IDisposable
{
    private readonly Contexts _world = new();
    private readonly AnimationsDatabase _animations = new();
    private readonly Feature _systems = new("Commands");
    private readonly GameEntity _agent;
    private readonly List<string> _trace = [];
    private readonly IDisposable _log;

    public CommandTests()
    {
        // Log messages share the trace with hits and state changes, so an unexpected message fails
        // a test that compares the whole trace.
        _log = Log.Use((_, message) => _trace.Add(message));
        _agent = _world.Game.CreateEntity();
        _agent.AddId(IdGenerator.Next());
        _agent.IsFsm = true;

        _systems.Add(new AgentUpdateFsmSystem(_world.Game, Commands, new CommandFsm([new AnimationState(_animations, this), this], Commands)));
        _systems.Add(new CommandDestroySystem(Commands));
        _systems.Add(new CommandPauseSystem(Commands, this));
        _systems.Add(new CommandPlannerSystem(Commands, new CommandPlannerStrategy([new StandingAttackPlanner(Commands)])));
        _systems.Add(new ActivateAnimationEventsSystem(Commands, _world.AnimationEvent, new AnimationEventProvider([this]), this));
        _systems.Add(new DestroyAnimationEventSystem(_world.AnimationEvent));
        _systems.Activate();
    }

    public float Time { get; private set; }
    long IClock.Timestamp => 0;
    string IAnimationEventCommand.Name => "Hit";
    EState IState.State => EState.Attack;
    private CommandContext Commands => _world.Command;

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Attacks_play_one_after_another_fire_their_events_once_and_leave_nothing_behind()
    {
        // The events at 1 s and 0.5 s are both heard in the frame at 3, in the order of this list
        // and not of their times. Three requests give two rounds of hits, and no Enter line, so a
        // planned attack does not pass through this class's own Attack state.
        _animations.Add("Swing", new AnimationEntry("Swing", 2, [Event(1, "Hit", 1), Event(0.5f, "Hit", 2), Event(0, "Hit", 3)]));
        Request(EState.Attack, "Swing");
        Request(EState.Animation, "Swing");
        Request(EState.Attack, "Swing");
        Run(16);

        Assert.Equal(["Hit 3 at 2", "Hit 1 at 3", "Hit 2 at 3", "Hit 3 at 7", "Hit 1 at 8", "Hit 2 at 8"], _trace);
        AssertIdle();
    }

    [Fact]
    public void A_command_goes_on_to_its_next_state_only_after_a_success()
    {
        var command = Commands.Create(_agent.Id);
        // Execute lets "good" succeed and "bad" fail, so "never" must not be entered. The change
        // takes one frame: good exits and bad enters at 2.
        foreach (var name in new[] { "good", "bad", "never" })
            Commands.CreateState(command.Id, EState.Attack).AddAnimation(name);
        Run(6);

        Assert.Equal(["Enter good at 1", "Exit good at 2", "Enter bad at 2", "Exit bad at 3"], _trace);
        AssertIdle();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_command_frees_its_agent(bool isStateTaken)
    {
        var command = Commands.Create(_agent.Id);
        var state = Commands.CreateState(command.Id, EState.Attack);
        state.AddAnimation("endless");
        Run(3);

        // With its entity destroyed the state gets no Exit; a marked command still lets it exit in
        // the next frame, at 4.
        if (isStateTaken)
            state.Destroy();
        else
            command.IsDestroyed = true;
        Run(3);

        Assert.Equal(!isStateTaken, _trace.Contains("Exit endless at 4"));
        AssertIdle();
    }

    [Fact]
    public void Unknown_states_events_and_animations_are_dropped()
    {
        // Three bad inputs give two messages: the missing animation is dropped without one.
        _animations.Add("Wave", new AnimationEntry("Wave", 0, [Event(0, "Cheer", 0)]));
        Commands.CreateState(Commands.Create(_agent.Id).Id, (EState)9);
        Request(EState.Attack, "Wave");
        Request(EState.Attack, "Missing");
        Run(12);

        Assert.Collection(_trace, line => Assert.Contains("unknown state 9", line), line => Assert.Contains("unknown event Cheer", line));
        AssertIdle();
    }

    bool IGenericCommand<AnimationEventEntity>.Accept(AnimationEventEntity entity) => entity.Owner.Value == _agent.Id.Value;

    void IGenericCommand<AnimationEventEntity>.Apply(AnimationEventEntity entity)
    {
        _trace.Add($"Hit {entity.Int.Value} at {Time}");
        entity.IsDestroyed = true;
    }

    void IState.Enter(GameEntity agent, CommandEntity command) => _trace.Add($"Enter {command.Animation.Value} at {Time}");

    void IState.Exit(GameEntity agent, CommandEntity command) => _trace.Add($"Exit {command.Animation.Value} at {Time}");

    bool IState.Execute(GameEntity agent, CommandEntity command)
    {
        // The return value tells whether the state is done: "endless" is marked failed too, yet
        // runs on because it returns false.
        command.ReplaceState(command.Animation == "good" ? ECommandState.Successed : ECommandState.Failed);
        return command.Animation != "endless";
    }

    private static AnimationEvent Event(float time, string name, int value) => new(time, new AnimationEventEntry(name, IntValue: value));

    /// <summary>
    /// Leaves a bare request for the planner; the tests of the state machine build the command and
    /// its states themselves.
    /// </summary>
    private void Request(EState type, string animation)
    {
        var request = Commands.CreateEntity();
        request.AddOwner(_agent.Id);
        request.AddAnimation(animation);
        request.AddCommandType(type);
    }

    /// <summary>Runs frames of one second each.</summary>
    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Time moves before the systems run, so a state entered in the first frame is traced
            // at 1.
            Time++;
            _systems.Update();
            _systems.Execute();
        }
    }

    private void AssertIdle()
    {
        Assert.False(_agent.HasCurrentCommand);
        Assert.Empty(Commands.Entities);
        Assert.Empty(_world.AnimationEvent.Entities);
    }
}
