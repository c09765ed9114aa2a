<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" tiledversion="1.8.2" name="icons" tilewidth="16" tileheight="32" tilecount="3" columns="0">
 <tileoffset x="2" y="-3"/>
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <image width="16" height="16" source="icon-leaf.png"/>
 </tile>
 <tile id="6">
  <image width="16" height="32" source="icon-tower.png"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="id" type="int" value="77"/>
  </properties>
  <image width="16" height="16" source="icon-gem.png"/>
 </tile>
</tileset>
