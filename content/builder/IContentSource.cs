namespace Kestovan.Content;

/// <summary>Something that contributes assets. The builder finds every implementation by itself.</summary>
public interface IContentSource
{
    void AddTo(Catalog catalog);
}
