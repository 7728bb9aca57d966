namespace Vorlik.Services;

/// <summary>The little that the services need of a run besides what it offers everyone.</summary>
static class RunExtensions
{
    extension(Run run)
    {
        /// <summary>Puts a component on an object of its own that outlives every scene.</summary>
        public T Keep<T>(string name, T component) where T : Component =>
            run.Scenes.Persistent.Add(new Node(name)).Add(component);

        /// <summary>Adds one to a stored counter and returns the new count.</summary>
        public int CountUp(string key)
        {
            int count = run.Prefs.GetInt(key, 0, 0, int.MaxValue - 1) + 1;
            run.Prefs.SetInt(key, count);
            return count;
        }
    }
}
