/// <summary>A manager that exists once and is known to <see cref="SingletonManager"/>.</summary>
public interface ISingleton
{
    /// <summary>Sets the manager up and tells whether that worked.</summary>
    bool Init();

    /// <summary>Lets go of everything that belongs to the session, on return to log-in.</summary>
    void Clear();
}
