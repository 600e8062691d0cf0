using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Info;

/// <summary>A page with one list, whose rows stay from one visit to the next until the server has sent new ones.</summary>
public abstract class StandingList<TRecord>(string titleKey, string emptyKey) : ListScreen<TRecord, HomeSceneScript>
{
    protected const float ListHeight = 1140;

    public override void initLayer(HomeSceneScript owner)
    {
        base.initLayer(owner);
        Status.ShowLoading();
    }

    public override void Show()
    {
        isShow = true;
        SetActive(true);
    }

    protected Node Page(RecordList<TRecord, HomeSceneScript> list)
    {
        Node page = Theme.Page(titleKey, out Button back, Hosting(list.At(0, (ListHeight - Screen.Height) / 2 + 6), emptyKey));
        BtnClose = back;
        return page;
    }
}
