/*
 * Adds to Texts the ids for the store's purchase wording.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId StoreTitle = Ui(),
        StoreBuy = Ui(),
        StoreCancel = Ui(),
        StoreNoMoney = Ui(),
        StoreAlreadyYours = Ui();
}
