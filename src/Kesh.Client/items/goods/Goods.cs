/// <summary>One item: in the bag or the warehouse, worn, or on the ground.</summary>
public partial class Goods
{
    // TODO: the item's fields and their filling from the server's record.
}
