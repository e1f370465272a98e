namespace Brisvane;

/// <summary>The social network's list of friends.</summary>
public sealed record FB_Friends(FB_Friends_Data[] data);

/// <summary>One friend.</summary>
public sealed record FB_Friends_Data(string first_name, string id, FB_Friends_Picture picture);

/// <summary>The envelope of a friend's picture.</summary>
public sealed record FB_Friends_Picture(FB_Friends_Pictrue_Data data);

/// <summary>Where a friend's picture is, and whether it is only the blank outline.</summary>
public sealed record FB_Friends_Pictrue_Data(bool is_silhouette, string url);

/// <summary>A request that went out to friends.</summary>
public sealed record FB_Request(string request, string[] to);
