namespace Harnow.Engine;

/// <summary>Finding components in the scene tree. Searches begin at the object itself and go depth first.</summary>
public static class SceneQueries
{
    extension(SceneObject self)
    {
        public T? Get<T>() where T : class
        {
            foreach (var component in self.ComponentList)
            {
                if (component is T found) return found;
            }

            return null;
        }

        public T? GetInParents<T>() where T : class => self.Get<T>() ?? self.Parent?.GetInParents<T>();

        public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
            self.GetAllInChildren<T>(includeInactive).FirstOrDefault();

        public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
            self.SelfAndDescendants(includeInactive).SelectMany(node => node.Components.OfType<T>());

        /// <param name="includeInactive">Whether children whose own flag is off are entered.</param>
        public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true) => self.Children
            .Where(child => includeInactive || child.IsActive)
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(self);
    }
}
