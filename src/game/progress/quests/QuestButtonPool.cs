/*
 * Fits AElementPool to the quest button: the base is given the element's name, Get only reorders
 * its arguments to reach the base's overload, and Return is the base's own.
 */
using Databases;
using Ecs.Weaver;
using Torvane.Windows;

namespace Ecs.Quest;

/// <summary>Hands out the button that leads to the quests.</summary>
public interface IQuestButtonPool
{
    Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, Transform container);

    void Return(WeaverEntity button);
}

/// <inheritdoc cref="IQuestButtonPool"/>
public sealed class QuestButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : AElementPool("QuestButton", database, parent, weaver), IQuestButtonPool
{
    public Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, Transform container) => Get(parentEntity, container, name);
}
