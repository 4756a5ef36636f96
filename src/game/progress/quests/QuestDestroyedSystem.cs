/*
 * Gathers flagged entities in Execute and destroys them only in Cleanup, so they can still be read
 * in between. Emptying the list keeps any from being destroyed twice.
 */
namespace Ecs.Quest;

/// <summary>Destroys flagged quests and conditions at the end of the frame.</summary>
public sealed class QuestDestroyedSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests, QuestMatcher.Destroyed.Added()), ICleanupSystem
{
    private readonly List<QuestEntity> _doomed = [];

    public void Cleanup()
    {
        foreach (var entity in _doomed)
            entity.Destroy();
        _doomed.Clear();
    }

    protected override bool Filter(QuestEntity entity) => entity.IsDestroyed;

    protected override void Execute(List<QuestEntity> entities) => _doomed.AddRange(entities);
}
