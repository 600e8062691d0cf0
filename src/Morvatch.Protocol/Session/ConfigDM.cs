namespace Morvatch.Protocol;

/// <summary>The game-info document: where the services are and what the store sells.</summary>
public sealed class ConfigDM(string text)
{
    /// <summary>Where the game-info host serves the document.</summary>
    public const string ServicePath = "/morvatch_services/gameinfo.php";

    /// <summary>Null when the text was not a document.</summary>
    public ConfigData? configData = WireJson.ReadOrNull<ConfigData>(text);

    /// <summary>The document's keys.</summary>
    public sealed class ConfigData
    {
        public string host = "";
        public string hostdomain = ""; // the game server
        public int port;
        public string proxyhostdomain = "";
        public int proxyport;
        public string link_my_cards = "";
        public string link_user_info = "", link_change_user_info = "";
        public string link_payment_ios = "", link_payment_android = "";
        public string link_help = "";
        public string link_eula = "", link_seteula = ""; // the terms, and the service that accepts them
        public string link_support = "";
        public string rateus_android_url = "", rateus_ios_url = "";
        public ConfigIAPData[] iaps_c = [], iaps_g = [], iaps_p = [];
    }
}

/// <summary>One store product.</summary>
public sealed class ConfigIAPData
{
    public string key = ""; // store product id
    public string value = ""; // amount
    public string price = ""; // as shown
    public int type; // 1 gold, 2 gems
    public decimal rawPrice; // set by the client once the store is ready
}
