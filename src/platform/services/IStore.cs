namespace Zulidance.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game declares it to the store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>What the store tells of a product: its price as the player's store writes it, and as a number.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string Title
);

/// <summary>
/// A product that the store knows, and whether it can be bought now. A purchase handed to the game carries the
/// transaction it came from: a purchase handed over again, as after a crash, carries the same one.
/// </summary>
public sealed record StoreProduct(ProductDefinition Definition, ProductMetadata Metadata, bool AvailableToPurchase)
{
    public string Id => Definition.Id;

    public string? TransactionId { get; init; }
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    DuplicateTransaction,
    Unknown,
}

/// <summary>
/// What the game answers a finished purchase with. A pending one is delivered again, at the next start too,
/// until the game confirms it.
/// </summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The ready store: its products, and the purchases the game starts and confirms.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Tells the store that the game has granted and kept a purchase that it left pending.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Whether this store can hand earlier purchases back; where it can't, nothing restores.</summary>
    bool CanRestore { get; }

    /// <summary>Hands earlier purchases back through the listener; answers whether the request went through.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>The game's side of the store. Every callback comes on a later frame, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

/// <summary>The store's in-app purchases.</summary>
public interface IStore
{
    /// <summary>Answers once through the listener, ready or failed, and then hands over purchases still pending.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
