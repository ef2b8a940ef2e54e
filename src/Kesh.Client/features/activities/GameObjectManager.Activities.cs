public partial class GameObjectManager
{
    private void ClearActivities()
    {
        // TODO: empty the activity lists and the achievements.
    }
}
