using Ecs.Common;

namespace Installers;

/// <summary>Gives a container the entity world: the contexts, the subclass's bindings and a runner for its systems.</summary>
public abstract class EcsInstaller : IInstaller
{
    /// <summary>A container without a name gets no root, and so no entity indices.</summary>
    protected abstract string Name { get; }

    public virtual void InstallBindings(Container container)
    {
        InstallContexts(container);
        InstallSystems(container);
        container.Bind<MainBootstrap>().InterfacesOnly().WithArguments(new NameContainer(Name)).NonLazy();
    }

    protected abstract void InstallSystems(Container container);

    private void InstallContexts(Container container)
    {
        container.Bind<GameContext>();
        container.Bind<SharedContext>();
        container.Bind<ArbiterContext>();
        container.Bind<AbilityContext>();
        container.Bind<CommandContext>();
        container.Bind<AnimationEventContext>();
        container.Bind<WeaverContext>();
        container.Bind<ItemsContext>();
        container.Bind<QuestContext>();
        container.Bind<CardContext>();
        container.Bind<OfferContext>();
        container.Bind<TutorialContext>();
        container.Bind<SoundContext>();
        if (Name.Length > 0)
            container.Bind<Contexts>().WithArguments(new NameContainer(Name)).NonLazy();
    }
}
