namespace Lumo.Contact;

/// <summary>A snapper that holders can tell apart as a bucket's.</summary>
public sealed class BucketSnapper : Snapper;
