namespace Kestovan.Engine;

/// <summary>A set of assets that can be read by address.</summary>
public interface IAssetSource
{
    bool Has(string address);

    byte[] Read(string address);
}
