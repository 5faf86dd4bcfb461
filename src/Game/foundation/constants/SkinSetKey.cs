/// <summary>The weapon-skin sets; set k holds the skins 3k, 3k+1 and 3k+2.</summary>
public enum SkinSetKey { SkinSet1, SkinSet2, SkinSet3, SkinSet4, SkinSet5, SkinSet6 }
