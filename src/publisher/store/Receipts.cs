namespace Kestovan.Publisher;

/// <summary>
/// The SDK's word that an order was paid: one file for each order in the data folder. The game's requests cannot
/// write there, and a server in another process can read it.
/// </summary>
public sealed class Receipts(string dataFolder)
{
    private readonly string _folder = Path.Combine(dataFolder, "publisher", "receipts");

    public void Issue(string orderId)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllBytes(FileOf(orderId), []);
    }

    public bool Exists(string orderId) => File.Exists(FileOf(orderId));

    // Order ids come from whichever server is in use, so they are never part of a path.
    private string FileOf(string orderId) => Path.Combine(_folder, Secrets.Hash(orderId));
}
