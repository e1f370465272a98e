namespace Brisvane;

/// <summary>Tells the purchase log about each completed purchase, without waiting for an answer.</summary>
public static class IAPPayLogger
{
    public static string URL => Settings.Current.PurchaseLogAddress;

    public static void SendIAPLog(string order_id, string price, string device_id, string receipt)
    {
        if (URL.Length > 0)
        {
            Host.Current.Http.Send(HttpCall.Form(URL,
            [
                new("device", "android"),
                new("device_id", device_id),
                new("price", price),
                new("order_id", order_id),
                new("receipt", receipt),
            ]));
        }
    }
}
