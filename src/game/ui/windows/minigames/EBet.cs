namespace Ui.MiniGames;

/// <summary>What the player bets that the total of the dice will be.</summary>
public enum EBet
{
    Even,
    Odd,
    Six,
    Eight,
    Two,
    Twelve,
}

/// <summary>The rules of each <see cref="EBet"/>.</summary>
public static class BetExtensions
{
    public static bool Wins(this EBet bet, int total) => bet switch
    {
        EBet.Even => total % 2 == 0,
        EBet.Odd => total % 2 != 0,
        EBet.Six => total == 6,
        EBet.Eight => total == 8,
        EBet.Two => total == 2,
        EBet.Twelve => total == 12,
        _ => throw new ArgumentOutOfRangeException(nameof(bet), bet, null),
    };

    /// <summary>How many times the stake a win pays, on top of the stake itself.</summary>
    public static int Multiplier(this EBet bet) => bet switch
    {
        EBet.Even or EBet.Odd => 2,
        EBet.Six or EBet.Eight => 5,
        EBet.Two or EBet.Twelve => 30,
        _ => throw new ArgumentOutOfRangeException(nameof(bet), bet, null),
    };
}
