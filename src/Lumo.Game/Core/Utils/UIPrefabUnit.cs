namespace Lumo.Game;

/// <summary>A panel that shows one data item and redraws when it is given another.</summary>
public class UIPrefabUnit<T> : UIPanel
{
    public T? mData;

    public virtual void UpdateUI() { }

    [Kept]
    public virtual void SetData(T data)
    {
        mData = data;
        UpdateUI();
    }

    [Kept]
    public virtual void FlushUI() { }
}
