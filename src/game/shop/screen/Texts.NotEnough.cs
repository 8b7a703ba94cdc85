/*
 * Adds to Texts the ids for the wording of a coin or diamond shortage and of currency exchange.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId NotEnoughCoinsTitle = Ui(),
        NotEnoughCoinsText = Ui(),
        NotEnoughDiamondsTitle = Ui(),
        NotEnoughDiamondsText = Ui(),
        GetMoreCurrency = Ui(),
        ExchangeTitle = Ui(),
        ExchangeQuestion = Ui();
}
