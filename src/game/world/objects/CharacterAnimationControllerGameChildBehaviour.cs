namespace Ecs.Game;

/// <summary>Gives the entity its animator and tells the animator whether the entity is dead.</summary>
public sealed class CharacterAnimationControllerGameChildBehaviour : AGameChildBehaviour, IDeadListener
{
    private const string IsDead = nameof(IsDead);

    private GameEntity? _entity;

    public Animator Animator { get; set; } = null!;

    public override void Link(GameEntity entity)
    {
        _entity = entity;
        entity.AddAnimator(Animator);
        entity.AddDeadListener(this);
    }

    public override void Unlink()
    {
        _entity?.RemoveDeadListener();
        _entity = null;
    }

    public void OnDeadChanged(GameEntity entity) => Animator.SetBool(IsDead, entity.IsDead);
}
