/*
 * Collects the thirteen contexts that the container injects and exposes them through one object.
 * The constructor stores them, builds the entity indices and then runs the marked hooks, so a hook
 * can rely on both. Reset later passes through the contexts one by one.
 */
[assembly: Context("Ability")]
[assembly: Context("AnimationEvent")]
[assembly: Context("Arbiter")]
[assembly: Context("Card")]
[assembly: Context("Command")]
[assembly: Context("Game")]
[assembly: Context("Items")]
[assembly: Context("Offer")]
[assembly: Context("Quest")]
[assembly: Context("Shared")]
[assembly: Context("Sound")]
[assembly: Context("Tutorial")]
[assembly: Context("Weaver")]

/// <summary>The root of a container's entity world. Its other half, the contexts and their indices, is generated.</summary>
public sealed partial class Contexts : IDisposable
{
    private readonly string _name = "";

    public Contexts(
        NameContainer name, GameContext game, SharedContext shared, ArbiterContext arbiter, AbilityContext ability,
        CommandContext command, AnimationEventContext animationEvent, WeaverContext weaver, ItemsContext items,
        QuestContext quest, CardContext card, OfferContext offer, TutorialContext tutorial, SoundContext sound)
    {
        _name = name.Value;
        Game = game;
        Shared = shared;
        Arbiter = arbiter;
        Ability = ability;
        Command = command;
        AnimationEvent = animationEvent;
        Weaver = weaver;
        Items = items;
        Quest = quest;
        Card = card;
        Offer = offer;
        Tutorial = tutorial;
        Sound = sound;
        // Needs the context properties above to be assigned already.
        InitializeEntityIndices();

        // GetMethods returns public methods only, in no guaranteed order, so hooks must not depend
        // on one another. Each must take no parameters and return void, or CreateDelegate throws.
        foreach (var hook in typeof(Contexts).GetMethods().Where(method => method.IsDefined(typeof(AfterPostConstructorAttribute), false)))
            hook.CreateDelegate<Action>(this)();
    }

    public void Reset()
    {
        foreach (var context in AllContexts)
            context.Reset();
    }

    public void Dispose()
    {
    }

    public override string ToString() => $"Contexts[{_name}]";
}
