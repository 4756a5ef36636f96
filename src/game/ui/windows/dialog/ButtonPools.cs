using Databases;
using Ecs.Weaver;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ui;

/// <summary>Hands out a dialog's buttons.</summary>
public interface IButtonPool
{
    Task<WeaverEntity> Get(Id parentId, Transform container, string name);

    Task<WeaverEntity> Get(WeaverEntity parentEntity, Transform container, string name);

    void Return(WeaverEntity button);
}

/// <summary>Hands out buttons with a background.</summary>
public interface IDefaultButtonPool : IButtonPool;

/// <summary>Hands out buttons that are text alone.</summary>
public interface ITextButtonPool : IButtonPool;

/// <inheritdoc cref="IDefaultButtonPool"/>
public sealed class DefaultButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : AElementPool("DefaultButton", database, parent, weaver), IDefaultButtonPool;

/// <inheritdoc cref="ITextButtonPool"/>
public sealed class TextButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : AElementPool("TextButton", database, parent, weaver), ITextButtonPool;
