namespace Kestovan.Content;

/// <summary>The object to which the SDK addresses its answers.</summary>
public sealed class BridgeTemplate : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.Template(new Node(SdkCallbacks.Receiver).With(new AdvertisingCallback()));
}
