namespace Pelva.FirebaseServices;

/// <summary>Crystal counts that replace the server's, by product.</summary>
public sealed class StoreContentsInfo
{
    public StoreContentInfo[] contents = [];

    public sealed class StoreContentInfo
    {
        public string productId = "";
        public int crystalCount;
    }
}
