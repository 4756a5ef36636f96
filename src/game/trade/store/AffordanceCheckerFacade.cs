namespace Ecs.Trade;

/// <summary>Whether a purchase may start.</summary>
public enum EAffordanceResult
{
    Success = 0,
    Failure = 1,
    NotReady = 3,
}

/// <summary>Tests any product, whatever it is paid with.</summary>
public interface IAffordanceCheckerFacade
{
    EAffordanceResult IsAffordable(IProduct product);
}

/// <summary>Asks the first checker that accepts the product.</summary>
public sealed class AffordanceCheckerFacade(IReadOnlyList<IAffordanceChecker> checkers) : IAffordanceCheckerFacade
{
    public EAffordanceResult IsAffordable(IProduct product) =>
        checkers.FirstOrDefault(checker => checker.Accept(product))?.IsAffordable(product) ?? EAffordanceResult.Failure;
}
