namespace Vexmora.Game.Services.Platform;

public enum ProductType
{
    /// <summary>Bought again and again; the game credits it each time.</summary>
    Consumable,
    /// <summary>Bought once and owned for good.</summary>
    NonConsumable,
}

public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store offers it.</summary>
public sealed class Product
{
    public Product(ProductDefinition definition, bool availableToPurchase)
    {
        Definition = definition;
        AvailableToPurchase = availableToPurchase;
    }

    public ProductDefinition Definition { get; }
    public bool AvailableToPurchase { get; }
    /// <summary>The identifier in the store's own listing; the same as the game's on the desktop store.</summary>
    public string StoreSpecificId => Definition.Id;
}

/// <summary>The products the store knows, looked up by identifier.</summary>
public sealed class ProductCollection
{
    readonly List<Product> all;

    public ProductCollection(IEnumerable<Product> products) => all = products.ToList();

    public IReadOnlyList<Product> All => all;

    public Product? WithId(string id) => all.FirstOrDefault(product => product.Definition.Id == id);
}

/// <summary>The products a game registers before it initialises the store, in the order added.</summary>
public sealed class PurchaseConfiguration
{
    readonly List<ProductDefinition> products = new();

    public IReadOnlyList<ProductDefinition> Products => products;

    public PurchaseConfiguration AddProduct(string id, ProductType type)
    {
        products.Add(new ProductDefinition(id, type));
        return this;
    }
}

public sealed record PurchaseEventArgs(Product PurchasedProduct);

public enum PurchaseProcessingResult
{
    /// <summary>The goods are delivered: the store may finish the transaction.</summary>
    Complete,
    /// <summary>Not delivered yet: the store keeps the transaction and offers it again later.</summary>
    Pending,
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
