namespace Kestovan.Engine;

/// <summary>Pixels that triangles are painted with. The engine only names them; the program that draws loads them.</summary>
public abstract class Texture;

/// <summary>An atlas page, stored as a PNG with straight alpha.</summary>
public sealed class PageTexture(string name, IAssetSource source) : Texture
{
    public byte[] ReadPng() => source.Read(AssetNames.Page(name));
}
