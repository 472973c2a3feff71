namespace Harnow;

public enum Difficulty { None, Easy, Medium, Hard, Expert }
