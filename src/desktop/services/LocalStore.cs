/*
 * Sells the catalogue's products through a confirming sheet and keeps the purchases in a ledger
 * file. Initialize matches the game's definitions to the catalogue and gives the listener a
 * Controller, which then hands over what is still pending. A purchase goes from InitiatePurchase
 * through the sheet to Record, then to Deliver and the listener; its entry stays pending until the
 * listener returns Complete or ConfirmPendingPurchase is called. The ledger isn't held in memory:
 * each step reads the file anew and writes back its change.
 */
using static Zulidance.Game.Kit;

namespace Zulidance.Desktop;

/// <summary>
/// A store of our own: a sheet asks to confirm each purchase and says plainly that no money is taken. What was
/// bought is kept in a ledger in the data folder: the dance moves and the like belong to the player once, and a
/// purchase that the game has not yet confirmed is handed over again at the next start.
/// </summary>
sealed class LocalStore(Settings settings, DataFolder files, ContentFolder content, ServicesOverlay overlay) : IStore
{
    public const string CatalogueName = "store",
        LedgerFile = "store.json";

    public sealed record Listing(string Id, string Title, decimal Price, string PriceText, string Picture);

    public sealed record Catalogue(string Currency, Listing[] Products);

    /// <summary>
    /// The products that belong to the player for good, and the purchases still to be confirmed, each written as
    /// its product and transaction ("id/transaction"; an older ledger's plain product id is its own transaction).
    /// </summary>
    public sealed record Ledger(List<string> Owned, List<string> Pending);

    /// <summary>
    /// "shoes/ab12" gives ("shoes", "ab12") and a plain "shoes" gives ("shoes", "shoes"). The first
    /// slash divides, so a product's id must not contain one.
    /// </summary>
    static (string Product, string Transaction) Entry(string pending) =>
        pending.IndexOf('/') is var slash and > 0 ? (pending[..slash], pending[(slash + 1)..]) : (pending, pending);

    ServicesOverlay Overlay => overlay;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        if (settings.Fails("store") || !settings.Online)
        {
            LocalServices.Answer(() => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));
            return;
        }
        var catalogue = content.Catalogue<Catalogue>(CatalogueName);
        var listings = new Dictionary<string, Listing>();
        var known = new List<StoreProduct>();
        // A definition without a listing is left out, and buying it later fails as
        // ProductUnavailable.
        foreach (var definition in products)
            if (catalogue.Products.FirstOrDefault(listing => listing.Id == definition.Id) is { } listing)
            {
                listings[listing.Id] = listing;
                known.Add(
                    new(definition, new(listing.PriceText, listing.Price, catalogue.Currency, listing.Title), true)
                );
            }
        if (known.Count == 0)
        {
            LocalServices.Answer(() => listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable));
            return;
        }
        // `known` and `listings` cover the same ids, so a product that WithId finds has a listing
        // to show.
        var controller = new Controller(this, listener, known, listings);
        LocalServices.Answer(() =>
        {
            // The listener must have its controller before purchases reach it, as it may need to
            // confirm them.
            listener.OnInitialized(controller, controller);
            controller.DeliverPending();
        });
    }

    /// <summary>
    /// Gives a fresh ledger at each call, empty if the file is missing or can't be read. Callers
    /// may change its lists, but nothing is kept until they call Write.
    /// </summary>
    Ledger Read()
    {
        try
        {
            return files.Exists(LedgerFile)
                ? Json.Parse<Ledger>(System.Text.Encoding.UTF8.GetString(files.Read(LedgerFile)))
                : new([], []);
        }
        catch (Exception problem) when (problem is System.Text.Json.JsonException || DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The store's ledger can't be read: " + problem.Message);
            return new([], []);
        }
    }

    void Write(Ledger ledger)
    {
        try
        {
            files.Write(LedgerFile, System.Text.Encoding.UTF8.GetBytes(Json.Write(ledger)));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The store's ledger can't be kept: " + problem.Message);
        }
    }

    sealed class Controller(
        LocalStore store,
        IStoreListener listener,
        List<StoreProduct> products,
        Dictionary<string, Listing> listings
    ) : IStoreController, IStoreExtensions
    {
        /// <summary>
        /// Not null while a purchase is being asked about, which makes InitiatePurchase refuse
        /// another.
        /// </summary>
        ServicesOverlay.Sheet? sheet;

        public IReadOnlyList<StoreProduct> Products => products;

        public StoreProduct? WithId(string id) => products.Find(product => product.Id == id);

        public bool CanRestore => false;

        public void RestoreTransactions(Action<bool> done) => LocalServices.Answer(() => done(false));

        public void InitiatePurchase(StoreProduct product)
        {
            // The first reason that applies wins, and null lets the purchase go ahead. Ownership
            // is looked up for non-consumables only, so a consumable can be bought again and
            // again.
            var failure =
                sheet is not null ? PurchaseFailureReason.ExistingPurchasePending
                : WithId(product.Id) is null ? PurchaseFailureReason.ProductUnavailable
                : product.Definition.Type == ProductType.NonConsumable && store.Read().Owned.Contains(product.Id)
                    ? PurchaseFailureReason.DuplicateTransaction
                : (PurchaseFailureReason?)null;
            if (failure is { } reason)
            {
                if (reason == PurchaseFailureReason.DuplicateTransaction)
                    store.Overlay.Toast(Texts.StoreAlreadyYours.Value);
                Fail(product, reason);
                return;
            }
            // Shared by the two callbacks below: the buy action sets it and the closing one reads
            // it, so buying has to run first or the purchase would also be reported as cancelled.
            var bought = false;
            sheet = store.Overlay.Open(
                Texts.StoreTitle,
                Offer(listings[product.Id]).At(0, -70),
                1060,
                () =>
                {
                    sheet = null;
                    if (!bought)
                        Fail(product, PurchaseFailureReason.UserCancelled);
                },
                (
                    Texts.StoreBuy,
                    () =>
                    {
                        bought = true;
                        // A new id for each purchase keeps two of the same consumable apart in the
                        // ledger. The copy leaves the listed product as it was.
                        var purchase = product with { TransactionId = Guid.NewGuid().ToString("N") };
                        // Recorded before delivery, so that if the game stops in between, the
                        // purchase is still pending at the next start.
                        Record(purchase);
                        LocalServices.Answer(() => Deliver(purchase));
                    }
                ),
                Texts.StoreCancel
            );
        }

        public void ConfirmPendingPurchase(StoreProduct product)
        {
            var ledger = store.Read();
            // Matched by transaction, so other purchases of the product stay pending. Without a
            // transaction id the product's id is used, which fits a plain entry. Confirming twice
            // finds nothing the second time and writes nothing.
            if (
                ledger.Pending.RemoveAll(pending => Entry(pending).Transaction == (product.TransactionId ?? product.Id))
                > 0
            )
                store.Write(ledger);
        }

        /// <summary>Hands over what was paid for but not confirmed, as at the start after a crash.</summary>
        public void DeliverPending()
        {
            // Deliver may rewrite the file during this loop, but it works on a ledger of its own,
            // so the list walked here doesn't change. Entries whose product isn't offered now stay
            // in the ledger.
            foreach (var (id, transaction) in store.Read().Pending.Select(Entry))
                if (WithId(id) is { } product)
                    Deliver(product with { TransactionId = transaction });
        }

        void Record(StoreProduct product)
        {
            var ledger = store.Read();
            ledger.Pending.Add(product.Id + "/" + product.TransactionId);
            // Owned from the moment of buying, not of confirming, and listed once.
            if (product.Definition.Type == ProductType.NonConsumable && !ledger.Owned.Contains(product.Id))
                ledger.Owned.Add(product.Id);
            store.Write(ledger);
        }

        void Deliver(StoreProduct product)
        {
            // With any other result the entry stays, and the same transaction comes again at the
            // next start unless the listener confirms it first. The listener must therefore be
            // ready to meet a transaction twice.
            if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
                ConfirmPendingPurchase(product);
        }

        /// <summary>
        /// Posted, so the listener hears of a refusal only after InitiatePurchase has returned.
        /// </summary>
        void Fail(StoreProduct product, PurchaseFailureReason reason) =>
            LocalServices.Answer(() => listener.OnPurchaseFailed(product, reason));

        static Node Offer(Listing listing) =>
            Group(
                "",
                Celebrated(Picture(listing.Picture).Fitted(300)).At(0, -190),
                Text(listing.Title, 56, 780, 150).At(0, 30),
                Text(listing.PriceText, 84, 600).Colored(Palette.Rose).At(0, 150),
                Text(Texts.StoreNoMoney, 40, 780, 110).Colored(Palette.SoftInk).At(0, 270)
            );
    }
}
