namespace Kestovan.Publisher;

/// <summary>Something on offer in the shops, with what it gives. One without a price cannot be ordered.</summary>
public sealed record Good(int Id, string Name, decimal Price, int Tickets = 0, int Coins = 0, bool RemovesAds = false)
{
    public static readonly IReadOnlyList<Good> All =
    [
        new(62, "No Ads", 3.99m, RemovesAds: true),
        new(63, "No Ads Starter Kit", 7.99m, Tickets: 10, Coins: 500, RemovesAds: true),
        new(64, "No Ads Builder Kit", 12.99m, Tickets: 30, Coins: 1500, RemovesAds: true),
        new(65, "No Ads Master Kit", 29.99m, Tickets: 100, Coins: 5000, RemovesAds: true),
        new(66, "Free Ticket", 0, Tickets: 1),
        new(67, "Ticket Bundle", 4.99m, Tickets: 20),
        new(68, "Ticket Stack", 9.99m, Tickets: 60),
        new(69, "Tickets and Coins", 9.99m, Tickets: 50, Coins: 1000),
        new(70, "Ticket Exchange", 0, Tickets: 5, Coins: 200),
    ];

    public bool IsForSale => Price > 0;

    /// <summary>The id under which the store knows the good.</summary>
    public string ProductId => IsForSale ? $"kestovan.pack.{Id}" : "";

    public string PriceText => $"$ {Price:0.00}";

    public static Good? ForSale(int id) => All.FirstOrDefault(good => good.Id == id && good.IsForSale);
}
