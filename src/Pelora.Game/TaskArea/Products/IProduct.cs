namespace Pelora.Game.TaskArea.Products;

/// <summary>One of the maker's physical products that comes with digital content.</summary>
public interface IProduct
{
    string ProductId { get; set; }

    string ContentUrl { get; set; }

    string ContentLabel { get; set; }
}

/// <summary>What every kind of product holds.</summary>
public abstract class Product : IProduct
{
    public string ProductId { get; set; } = "";

    public string ContentUrl { get; set; } = "";

    public string ContentLabel { get; set; } = "";
}

/// <summary>The board game.</summary>
public sealed class BoardGameProduct : Product;

/// <summary>A kit for sewing a doll.</summary>
public sealed class DollKitProduct : Product;

/// <summary>A finished doll.</summary>
public sealed class DollProduct : Product;
