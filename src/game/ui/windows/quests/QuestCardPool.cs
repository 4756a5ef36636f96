/*
 * Lends quest cards from a pool of QuestCardButton elements, with Get to take one and Return to
 * give it back.
 */
using Databases;
using Ecs.Weaver;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ui.Quests;

/// <summary>Hands out the cards of the quests window.</summary>
public interface IQuestCardPool
{
    Task<WeaverEntity> Get(Id parentId, string name, Transform container);

    void Return(WeaverEntity card);
}

/// <inheritdoc cref="IQuestCardPool"/>
public sealed class QuestCardPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : AElementPool("QuestCardButton", database, parent, weaver), IQuestCardPool
{
    /// <summary>
    /// The base method takes the container before the name, and that order selects it over this
    /// one.
    /// </summary>
    public Task<WeaverEntity> Get(Id parentId, string name, Transform container) => Get(parentId, container, name);
}
